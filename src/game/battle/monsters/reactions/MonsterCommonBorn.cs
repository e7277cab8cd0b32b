namespace Tidemarch.Game.Battle.Monsters.Reactions;

using System.Collections;

/// <summary>The entrance of an ordinary monster.</summary>
public sealed class MonsterCommonBorn : MonsterEntrance
{
    internal float m_borningDuration = 0.5f;

    /// <summary>The monster may be hit, although it is still fading in.</summary>
    public bool IsFinished { get; set; }

    public void Born() => StartRoutine(FadeIn(Now + m_borningDuration));

    protected override void OnInit() { }

    private IEnumerator FadeIn(double fadeStart)
    {
        IsFinished = false;
        SetAlpha(m_borningAlphaStart);
        while (Now < fadeStart)
            yield return null;

        IsFinished = true;
        while (Now < fadeStart + m_borningTurnAlphaTime)
        {
            FadeInByOneFrame();
            yield return null;
        }

        SetAlpha(1);
    }
}
