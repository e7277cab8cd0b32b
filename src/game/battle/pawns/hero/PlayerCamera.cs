namespace Tidemarch.Game.Battle.Pawns.Hero;

/// <summary>Trails the pawn with the camera, or zooms onto a point for a while. Slow motion does not slow it.</summary>
public sealed class PlayerCamera : ActorComponent<Pawn>, ILateUpdate
{
    private const float FocusScale = 0.75f;
    private const float SnapDistanceSquared = 0.04f;

    /// <summary>How far inside the map's bounds the camera's centre stays.</summary>
    private static readonly Vector2 s_margin = new(5, 10);

    internal float m_lerpForce = 5;

    /// <summary>How far inside the map's sides and top the camera's centre stays; less shows what lies beyond them.</summary>
    internal Vector2 m_margin = s_margin;

    /// <summary>How far above the map's floor the camera's centre stays; less shows ground below the water.</summary>
    internal float m_floorMargin = s_margin.Y;

    private Vector2 boundMax;
    private Vector2 boundMin;
    private Vector3 foucePos;
    private double fouceTime;
    private double fouceDelay;
    private float fouceSize = 1;

    public bool IsFoucs { get; set; }

    private float Approach => Math.Clamp(Time.StepSeconds * m_lerpForce, 0, 1);

    /// <summary>Glides to a point at once and zooms after the delay. Both times are real seconds.</summary>
    public void Focus(Vector3 pos, float time, float delay)
    {
        IsFoucs = true;
        foucePos = pos with { Z = 0 };
        fouceDelay = Time.UnscaledNow + delay;
        fouceTime = fouceDelay + time;
    }

    public void OnLateUpdate(float delta)
    {
        if (CameraHandler.Instance is not { } holder)
            return;

        var target = IsFoucs ? foucePos : Trans.Position;
        if (IsFoucs)
            FocusTarget(holder);
        LerpToTarget(holder.Trans, target);
    }

    protected override void OnInit()
    {
        if (CurrentWorld.GetGameMode<GameModeBase>()?.GO.Get<GameModeLevelRes>() is not { } map)
            return;

        boundMin = map.LevelBoundMin + m_margin with { Y = m_floorMargin };
        boundMax = map.LevelBoundMax - m_margin;
    }

    protected override void OnRelease()
    {
        if (IsFoucs)
            EndFocus();
    }

    private void FocusTarget(CameraHandler holder)
    {
        if (fouceDelay > Time.UnscaledNow)
            return;
        if (fouceTime < Time.UnscaledNow)
        {
            EndFocus();
            return;
        }

        fouceSize += (FocusScale - fouceSize) * Approach;
        holder.SetCameraSizeScale(fouceSize);
    }

    private void EndFocus()
    {
        IsFoucs = false;
        fouceTime = 0;
        fouceSize = 1;
        CameraHandler.Instance?.ResetCameraSize();
    }

    private void LerpToTarget(Transform rig, Vector3 goal)
    {
        // A map narrower than the margins does not bound x; where the bounds of y cross, the upper one wins.
        if (boundMin.X < boundMax.X - 1e-6f)
            goal.X = Math.Clamp(goal.X, boundMin.X, boundMax.X);
        goal.Y = Math.Min(Math.Max(goal.Y, boundMin.Y), boundMax.Y);

        var position = rig.Position;
        rig.Position = Vector3.DistanceSquared(position, goal) < SnapDistanceSquared ? goal : Vector3.Lerp(position, goal, Approach);
    }
}
