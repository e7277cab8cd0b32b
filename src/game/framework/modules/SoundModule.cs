/*
 * Effects and music share one dictionary of clips keyed by address. PlayOneShot and ChangeBGM look
 * a name up there and turn to LoadAudioClip on a miss; OnLoadAudioClipFinish later fills the
 * entry, and starts the clip only if it is the music wanted at that moment.
 */
namespace Tidemarch.Game.Framework.Modules;

using Tidemarch.Engine.Assets;

/// <summary>
/// Plays sound effects and the music. A sound is loaded when it is first asked for, and that first request is silent.
/// </summary>
public sealed class SoundModule : BaseGameModule<SoundModule>
{
    public const string AUDIO_HIT = "Audio_Hit";

    // An entry without a clip is still loading, or has failed for good.
    private readonly Dictionary<string, AudioClip?> m_audioClipDic = [];
    private string m_bgmName = "";

    public AudioSource? FxSource { get; init; }

    public AudioSource? BgmSource { get; init; }

    public override void InitGameModule() { }

    public override void ReleaseGameModule() { }

    public void PlayOneShot(string? audioClipName)
    {
        // Checked before the lookup, so a muted request does not start a load either.
        bool isMuted = WXAdModule.Instance is { IsPlayingAds: true } || SleepModeSystem.isSleepModeOn;
        if (isMuted || string.IsNullOrEmpty(audioClipName) || FxSource == null)
            return;
        if (!m_audioClipDic.TryGetValue(audioClipName, out AudioClip? clip))
            LoadAudioClip(audioClipName);
        else if (clip != null)
            FxSource.PlayOneShot(clip);
    }

    public void LoadAudioClip(string clipName)
    {
        // The null entry goes in before the load starts, so a second request for the same name
        // finds it and loads nothing.
        if (m_audioClipDic.TryAdd(clipName, null))
            Assets.LoadAsync<AudioClip>(clipName).OnDone(OnLoadAudioClipFinish);
    }

    public void ReleaseAudioClip(string clipName)
    {
        if (m_audioClipDic.Remove(clipName, out AudioClip? clip))
            Assets.Release(clip);
    }

    public void ChangeBGM(string? bgmName)
    {
        if (string.IsNullOrEmpty(bgmName) || bgmName == m_bgmName)
            return;
        ReleaseAudioClip(m_bgmName);
        // Set before the load, because OnLoadAudioClipFinish compares the clip's name with it, and
        // after the release above, which needs the old name.
        m_bgmName = bgmName;
        if (m_audioClipDic.TryGetValue(bgmName, out AudioClip? clip))
            PlayMusic(clip);
        else
            LoadAudioClip(bgmName);
    }

    /// <summary>Pauses the music for true, and resumes it for false.</summary>
    public void BGM(bool isPlayingAds)
    {
        if (BgmSource?.Clip == null)
            return;
        if (isPlayingAds && BgmSource.IsPlaying)
            BgmSource.Pause();
        else if (!isPlayingAds && !BgmSource.IsPlaying)
            BgmSource.Play();
    }

    private void OnLoadAudioClipFinish(AssetLoad<AudioClip> load)
    {
        if (load.Result is not { } clip)
            return;
        // The entry was removed during the load: on a change from Music_Main to Music_FishFight, a
        // late Music_Main ends here and does not replace the new track.
        if (!m_audioClipDic.ContainsKey(clip.Name))
        {
            Assets.Release(clip);
            return;
        }
        m_audioClipDic[clip.Name] = clip;
        if (clip.Name == m_bgmName)
            PlayMusic(clip);
    }

    private void PlayMusic(AudioClip? clip)
    {
        BgmSource?.Clip = clip;
        BgmSource?.Play();
    }
}
