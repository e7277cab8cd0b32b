namespace Tidemarch.Game.Battle.Skills.Actions;

public sealed class SoundRuntimeData : BaseActionRuntimeData<SoundActionClip>
{
    // Many skills share a sound, and the sound module keeps one copy of it: only its last user may release it.
    private static readonly Dictionary<string, int> s_users = [];

    private string SoundName => ActionConfig.soundName;

    protected override void OnInit()
    {
        if (SoundName == "")
            return;
        s_users[SoundName] = s_users.GetValueOrDefault(SoundName) + 1;
        SoundModule.Instance.LoadAudioClip(SoundName);
    }

    protected override void OnReset()
    {
        if (SoundName != "" && --s_users[SoundName] == 0)
            SoundModule.Instance.ReleaseAudioClip(SoundName);
    }

    protected override void ActionStart()
    {
        if (SoundName != "")
            SoundModule.Instance.PlayOneShot(SoundName);
    }
}
