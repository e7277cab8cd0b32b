namespace Tidemarch.Game;

/// <summary>A partner's picture and the missile that it carries between throws.</summary>
public sealed class PartnerRig : Component
{
    private const float BodyScale = 0.85f;
    private const float WeaponScale = 0.6f;
    private static readonly Vector2 s_weaponPlace = new(0.7f, -0.4f);

    public Transform Root { get; private init; } = null!;
    public SpriteRenderer Body { get; private init; } = null!;
    public SpriteRenderer Weapon { get; private init; } = null!;

    public static PartnerRig AddTo(SceneObject actor)
    {
        var root = new SceneObject("Root", actor.Transform);
        var rig = actor.Add(new PartnerRig
        {
            Root = root.Transform,
            Body = root.AddPicture("Body"),
            Weapon = root.AddPicture("Weapon"),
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

    private void Pose(IReadOnlyList<Sprite> frames, float t, float[] weaponSizes)
    {
        Body.Sprite = frames[Math.Min((int)(t * frames.Count), frames.Count - 1)];
        Weapon.Transform.LocalPosition = (s_weaponPlace + new Vector2(0, 0.06f * MathF.Sin(t * MathF.Tau))).WithZ();
        Weapon.Transform.LocalScale = new Vector3(WeaponScale * AnimationClip.Sample(t, weaponSizes));
    }
}
