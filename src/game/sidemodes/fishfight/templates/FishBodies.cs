namespace Tidemarch.Game.SideModes.FishFight.Templates;

/// <summary>
/// Builds a fish's body from its picture. All are brought to one bulk, so that size says nothing but who is stronger.
/// </summary>
public static class FishBodies
{
    public const string PicturePrefix = "ArenaFish_";

    private const string AddressPrefix = "FishBody_";
    private const string PlayerPicture = PicturePrefix + "Player";
    private const string HaloPicture = "ArenaHalo";

    /// <summary>World units along the diagonal of a picture, fins included.</summary>
    private const float Bulk = 2.75f;

    // A clip lasts one attack cycle at speed 1, and is played at the fish's attack speed.
    private const float CycleSeconds = 1;
    private const int AttackFrames = 6;

    /// <summary>The share of a picture that is solid fish.</summary>
    private static readonly Vector2 s_solidShare = new(0.85f, 0.55f);

    public static string Address(string picture) => AddressPrefix + picture[PicturePrefix.Length..];

    public static SceneObject Build(string pictureAddress)
    {
        bool isPlayer = pictureAddress == PlayerPicture;
        var sprite = Assets.Load<Sprite>(pictureAddress)!;
        var (idle, attack) = (sprite.Clip(nameof(EAnimationTag.Idle)), sprite.Clip(nameof(EAnimationTag.Attack)));
        var size = sprite.Size.Normalized() * Bulk;

        var body = new SceneObject(Address(pictureAddress));
        var pose = new SceneObject("Pose", body.Transform);
        var picture = pose.AddPicture("Picture", sprite, isPlayer ? DrawOrder.Hero : DrawOrder.Monster);
        picture.Transform.LocalScale = new Vector3(size.X * Sprite.PixelsPerUnit / sprite.Size.X);
        var halo = pose.AddPicture("Halo", Assets.Load<Sprite>(HaloPicture), DrawOrder.LastingEffect);
        body.Add(new CapsuleCollider { Size = size * s_solidShare, Horizontal = true });
        body.Add(new FishLook { m_pose = pose.Transform, m_picture = picture, m_halo = halo });
        if (isPlayer)
        {
            body.Add(new SpriteAnimationPro
            {
                m_render = picture,
                m_frameInSecond = AttackFrames,
                m_defaultTag = EAnimationTag.Idle,
                m_animations =
                [
                    SpriteAnimationProInfo.Of(EAnimationTag.Idle, idle, loop: true),
                    SpriteAnimationProInfo.Of(EAnimationTag.Attack, attack),
                ],
            });
        }
        else
        {
            body.Add(new Animator
            {
                Controller = new AnimatorController(
                    AnimationClip.FlipBook(nameof(EAnimationTag.Idle), idle, CycleSeconds, loop: true),
                    AnimationClip.FlipBook(FishFightAI.AttackState, attack, CycleSeconds)),
            });
        }

        return body;
    }
}
