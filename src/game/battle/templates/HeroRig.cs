namespace Tidemarch.Game.Battle.Templates;

using static Tidemarch.Engine.Animation.AnimationClip;

/// <summary>The hero's picture and the weapon in its fist, and the animator states that pose the two together.</summary>
public sealed class HeroRig : Component
{
    private const float SwingSeconds = 0.4f;
    private const float FallSeconds = 0.4f;
    private const float RestAngle = -30;

    /// <summary>The hero swims right up to its target; this keeps its fist out of the target's face.</summary>
    private const float StandBack = 0.3f;

    /// <summary>The fist is at this point in every frame of the picture.</summary>
    private static readonly Vector2 s_fist = new(0.9f, -0.3f);

    private readonly Sprite m_picture = Assets.Load<Sprite>("Hero")!;
    private Vector2 m_lastPosition;
    private double m_lastMoved = double.NegativeInfinity;
    private double m_lastAlive;

    public Transform Root { get; private init; } = null!;
    public SpriteRenderer Weapon { get; private init; } = null!;
    private SpriteRenderer Body { get; init; } = null!;

    public static HeroRig AddTo(SceneObject actor)
    {
        var root = new SceneObject("Root", actor.Transform);
        var figure = new SceneObject("Figure", root.Transform);
        figure.Transform.LocalPosition = new Vector3(-StandBack, 0, 0);
        var rig = actor.Add(new HeroRig
        {
            Root = root.Transform,
            Body = figure.AddAllyPicture("Body", DrawOrder.Hero),
            Weapon = figure.AddAllyPicture("Weapon", DrawOrder.HeroWeapon),
        });

        // Weapon angles are from straight up, negative forwards; the second list is how far it slides through the fist.
        actor.Add(new Animator
        {
            Controller = new AnimatorController(
                new AnimationClip("Idle", 0.8f, (_, t) => rig.Rest(t), Loop: true),
                rig.Swing("Attack1", [RestAngle, 45, -70, -135, -120, -70, RestAngle], [0, 0.3f, 0.6f, 0.5f, 0.3f, 0.1f, 0]),
                rig.Swing("Attack2", [RestAngle, -150, -80, 15, 25, -5, RestAngle], [0, 0.2f, 0.6f, 0.5f, 0.3f, 0.1f, 0]),
                rig.Swing("Attack3", [RestAngle, -85, -90, -90, -88, -60, RestAngle], [0, -0.6f, 0.8f, 1, 0.6f, 0.2f, 0]),
                rig.Swing("Cast", [RestAngle, -45, -12, -8, -12, -20, RestAngle], [0, -0.2f, 0.8f, 0.9f, 0.8f, 0.4f, 0])),
        });
        return rig;
    }

    private AnimationClip Swing(string state, float[] angles, float[] slides) =>
        new(state, SwingSeconds, (_, t) =>
        {
            if (!ShowFall())
                Pose(state, t, Sample(t, angles), Sample(t, slides));
        });

    private void Rest(float t)
    {
        if (ShowFall())
            return;

        if (Transform.Position2D != m_lastPosition)
            (m_lastPosition, m_lastMoved) = (Transform.Position2D, Time.Now);
        var sway = MathF.Sin(t * MathF.Tau);

        // A short memory, since in slow motion the body does not move in every frame.
        if (Time.Now - m_lastMoved < 0.1)
            Pose("Move", t, RestAngle - 25 + 2 * sway, 0);
        else
            Pose("Idle", t, RestAngle + 3 * sway, 0);
    }

    private bool ShowFall()
    {
        if (Object.Get<BaseHealth>() is not { IsValid: false, HPMax.Sign: > 0 })
        {
            m_lastAlive = Time.Now;
            return false;
        }

        var t = Mathx.Clamp01((float)(Time.Now - m_lastAlive) / FallSeconds);
        Pose("Dead", t, Mathx.Lerp(RestAngle, -160, t), 0);
        return true;
    }

    private void Pose(string clip, float t, float weaponAngle, float slide)
    {
        var frames = m_picture.Clip(clip);
        Body.Sprite = frames[Math.Min((int)(t * frames.Count), frames.Count - 1)];
        Weapon.Transform.LocalRotation = weaponAngle;
        Weapon.Transform.LocalPosition = (s_fist + Vector2.UnitY.Rotated(weaponAngle) * slide).WithZ();
    }
}
