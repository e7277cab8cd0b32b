/*
 * Loads the listed clips and switches the background music when the component starts, or on
 * InitSoundByManual if m_autoInit is off; with it on, that call does nothing, so the sounds are
 * not set up twice.
 */
namespace Tidemarch.Game.Battle.Modes.Parts;

/// <summary>Loads a mode's sounds and starts its music.</summary>
public sealed class GameModeSoundPreload : ActorComponent<GameModeBase>
{
    internal List<SoundPreload> m_clipName = [];
    internal SoundPreload m_bgm = new("");
    internal bool m_autoInit = true;

    public void InitSound()
    {
        foreach (var clip in m_clipName)
            SoundModule.Instance.LoadAudioClip(clip.clipName);
        SoundModule.Instance.ChangeBGM(m_bgm.clipName);
    }

    public void InitSoundByManual()
    {
        if (!m_autoInit)
            InitSound();
    }

    protected override void OnInit()
    {
        if (m_autoInit)
            InitSound();
    }

    protected override void OnRelease()
    {
        // The music follows the same rule as the clips and is released only if its autoRelease is
        // set.
        foreach (var clip in m_clipName.Append(m_bgm))
        {
            if (clip.autoRelease)
                SoundModule.Instance.ReleaseAudioClip(clip.clipName);
        }
    }
}
