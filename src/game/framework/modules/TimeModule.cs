namespace Tidemarch.Game.Framework.Modules;

/// <summary>Lets several requesters scale the game's time by factors that multiply and can be undone in any order.</summary>
public sealed class TimeModule : BaseGameModule<TimeModule>
{
    private readonly Dictionary<int, float> m_moduleScale = [];

    public override void InitGameModule() { }

    public override void ReleaseGameModule() { }

    /// <summary>
    /// Applies the requester's factor in place of its earlier one. A factor of 0 is refused: it could not be undone.
    /// </summary>
    public void ChangeTimeScale(int moduleHash, float scale)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        if (m_moduleScale.ContainsKey(moduleHash))
            BackBeforeTimeScale(moduleHash);
        m_moduleScale.Add(moduleHash, scale);
        Time.Scale *= scale;
    }

    public void BackBeforeTimeScale(int moduleHash)
    {
        Time.Scale /= m_moduleScale[moduleHash];
        m_moduleScale.Remove(moduleHash);
    }
}
