/*
 * Lends entrances the game clock and the sprite's alpha; the subclass decides when to set the
 * starting alpha and calls the fade step once a frame.
 */
namespace Tidemarch.Game.Battle.Monsters.Reactions;

/// <summary>The fade from half-seen to solid with which every entrance ends.</summary>
public abstract class MonsterEntrance : ActorComponent<Monster>
{
    internal float m_borningAlphaStart = 0.4f;
    internal float m_borningTurnAlphaTime = 0.5f;

    protected double Now => CurrentWorld.GameTime;

    protected void SetAlpha(float alpha) => Owner.SpriteRenderer.Color = Color.White.WithAlpha(alpha);

    protected void FadeInByOneFrame()
    {
        var color = Owner.SpriteRenderer.Color;
        // With 0.5 seconds to turn, a frame of 0.02 adds 0.04, so the climb from 0.4 takes 15
        // frames.
        Owner.SpriteRenderer.Color = color with { A = Math.Min(1, color.A + Time.Delta / m_borningTurnAlphaTime) };
    }
}
