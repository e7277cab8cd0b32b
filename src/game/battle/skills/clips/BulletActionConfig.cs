namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>Fires rounds of bullets from a fan of muzzles. Angles run counter-clockwise from straight up, in degrees.</summary>
public sealed class BulletActionConfig : BaseActionConfig
{
    /// <summary>The angle between neighbouring muzzles.</summary>
    public float angleOffset;

    public Template bulletRef = null!;
    public bool isAbsoluteAngle;
    public Vector2 originOffset;
    public float absoluteAngle;

    /// <summary>The number of rounds.</summary>
    public int size = 1;

    /// <summary>The frames between rounds. At least 1, or only the first round fires.</summary>
    public int delayFrame;

    /// <summary>For each muzzle, the frame within a round on which it fires.</summary>
    public List<int> m_guns = [];

    public float velocity = 8;
    public int bulletFrameDuration;
    public float acceleration;
    public bool isFollowing;
    public int frameFollowingDelay = 3;
    public float angularVelocity = 120;
    public float angularAcceleration = 20;
    public Template? hitFX;
    public bool explodeOnCollision;
    public float explodeRadius;
    public Template? explodeAssetRef;

    public override ESkillActionType ActionType => ESkillActionType.Gun;
    public override int frameDuration => delayFrame * (size - 1) + size * LastMuzzleFrame + bulletFrameDuration;
    public List<int> Guns => m_guns;

    public int LastMuzzleFrame
    {
        get
        {
            var last = 0;
            foreach (var frame in m_guns)
                last = Math.Max(last, frame);
            return last;
        }
    }
}
