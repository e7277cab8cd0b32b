namespace Tidemarch.Game.Battle.Templates;

/// <summary>
/// A partner's picture and the missile that it carries between throws. The ring on which partners fight runs through the
/// hero, so the picture drifts off its pawn as far as it must to make room for whoever else is there.
/// </summary>
public sealed class PartnerRig : Component, ILateStep
{
    private const float BodyScale = 0.8f;
    private const float WeaponScale = 0.55f;
    private const float HeroRoom = 3;
    private const float PartnerRoom = 2;
    private const float MonsterRoom = 2;
    private const float BossRoom = 4;
    private const float MostDrift = 2.4f;

    // Per second: how much of an overlap is given way to, and how much of the drift is made up again.
    private const float YieldRate = 8;
    private const float ReturnRate = 1;

    private static readonly Vector2 s_weaponPlace = new(0.65f, -0.35f);

    private Partner m_partner = null!;

    public Transform Root { get; private init; } = null!;
    public SpriteRenderer Body { get; private init; } = null!;
    public SpriteRenderer Weapon { get; private init; } = null!;

    public static PartnerRig AddTo(SceneObject actor)
    {
        var root = new SceneObject("Root", actor.Transform);
        var rig = actor.Add(new PartnerRig
        {
            Root = root.Transform,
            Body = root.AddAllyPicture("Body"),
            Weapon = root.AddAllyPicture("Weapon"),
        });
        rig.Body.Transform.LocalScale = new Vector3(BodyScale);
        rig.Weapon.Transform.LocalRotation = -60;
        actor.Add<Animator>();
        return rig;
    }

    /// <summary>The animator states of the mate that a picture shows.</summary>
    public static AnimatorController CreateController(string pictureAddress)
    {
        var picture = Assets.Load<Sprite>(pictureAddress)!;
        return new AnimatorController(
            State("Idle", "Idle", 0.8f, [1, 1], loop: true),
            State("Attack", "Attack", 0.4f, [1, 1.2f, 0, 0, 0, 0.5f, 1]),
            State("Cast", "Attack", 0.5f, [1, 1.6f, 1.9f, 0, 0, 0.5f, 1]));

        AnimationClip State(string name, string clip, float seconds, float[] weaponSizes, bool loop = false) =>
            new(name, seconds, (actor, t) => actor.Require<PartnerRig>().Pose(picture.Clip(clip), t, weaponSizes), loop);
    }

    public void OnLateFrame()
    {
        if (m_partner is not { Master: { } hero, Field: { } field } || SleepModeSystem.isSleepModeOn)
            return;

        var push = PushFrom(hero.Trans, HeroRoom);
        for (int i = 0; i < field.Partners.Count; i++)
            push += PushFrom(field.Partners[i].m_root, PartnerRoom);
        foreach (var monster in field.Owner.LevelCtrl.Monsters)
            push += PushFrom(monster.Trans, monster.MonsterType is EMonsterType.Boss or EMonsterType.PearlBoss ? BossRoom : MonsterRoom) / 2;

        var drift = Root.LocalPosition.XY();
        drift += (push * YieldRate - drift * ReturnRate) * Time.Delta;
        Root.LocalPosition = Mathx.MoveTowards(Vector2.Zero, drift, MostDrift).WithZ();
    }

    protected override void OnStart() => m_partner = Object.Require<Partner>();

    private Vector2 PushFrom(Transform other, float room)
    {
        var away = Root.Position2D - other.Position2D;
        return away.Normalized() * Math.Max(0, room - away.Length());
    }

    private void Pose(IReadOnlyList<Sprite> frames, float t, float[] weaponSizes)
    {
        Body.Sprite = frames[Math.Min((int)(t * frames.Count), frames.Count - 1)];
        Weapon.Transform.LocalPosition = (s_weaponPlace + new Vector2(0, 0.06f * MathF.Sin(t * MathF.Tau))).WithZ();
        Weapon.Transform.LocalScale = new Vector3(WeaponScale * AnimationClip.Sample(t, weaponSizes));
    }
}
