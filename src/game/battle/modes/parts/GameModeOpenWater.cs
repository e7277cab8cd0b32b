namespace Tidemarch.Game.Battle.Modes.Parts;

using System.Runtime.CompilerServices;

/// <summary>
/// Keeps the fight in the open water of the view, where no control of the home screen hides it. After each frame's moves,
/// the hero, a partner or a monster that reaches under a control is pushed clear of it, an effect that would reach under
/// one is drawn smaller about its origin, as far as it must, and a shot or a coin under one is not drawn.
/// </summary>
public sealed class GameModeOpenWater : ActorComponent<GameModeMain>, ILateUpdate
{
    // The HP bar that hangs above a pawn's head, in world units.
    private const float BarThickness = 0.4f;

    // Halvings in the search for the size at which an effect is clear.
    private const int FitSteps = 6;

    // The pictures of each pawn, shot and coin. A pawn's are measured in every frame: they pop in, swing, and some come late.
    private readonly ConditionalWeakTable<Actor, List<SpriteRenderer>> m_pictures = [];

    public void OnLateUpdate(float delta)
    {
        if (Camera.Main is not { } camera || !OpenWater.IsCovered)
            return;
        float pixelsPerUnit = camera.WorldToScreenPoint(Vector2.UnitX).X - camera.WorldToScreenPoint(Vector2.Zero).X;
        // Nothing here moves the camera, so the view is worked out once for every box.
        var water = OpenWater.Now;
        var actors = CurrentWorld.AllActors;
        for (int i = 0; i < actors.Count; i++)
        {
            var actor = actors[i];
            if (!actor.InPlay)
                continue;
            if (actor is Player or Partner or Monster { Object.Layer: BattleLayers.Enemy })
                Keep((Pawn)actor, camera, water, pixelsPerUnit);
            else if (actor is Bullet or DropDownActor)
                ShowWhileClear(actor, camera, water);
        }

        var effects = EffectRenderer.Shown;
        for (int i = 0; i < effects.Count; i++)
            Fit(effects[i], camera, water, pixelsPerUnit);
    }

    // The sprays that an effect throws out shrink with its pictures, so that no particle flies under a control either.
    // They lie beside its pictures on the same object, and are looked up in place: new effects come in every frame.
    private static void Fit(EffectRenderer effect, Camera camera, OpenWater.Water water, float pixelsPerUnit)
    {
        var parts = effect.Object.Components;
        float reach = effect.Reach;
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i] is ParticleBurst spray)
                reach = Math.Max(reach, spray.Extent);
        }
        (Vector2, float, Rect, int) seen = (camera.WorldToScreenPoint(effect.Transform.Position2D), reach * ScaleOf(effect) * pixelsPerUnit,
            water.Room, OpenWater.CoversVersion);
        if (effect.FittedFor != seen)
        {
            effect.Fit = ClearShare(water, seen.Item1, seen.Item2);
            effect.FittedFor = seen;
        }
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i] is ParticleBurst spray)
                spray.Fit = effect.Fit;
        }
    }

    private void ShowWhileClear(Actor actor, Camera camera, OpenWater.Water water)
    {
        foreach (var renderer in PicturesOf(actor))
        {
            if (renderer.Sprite is null)
                continue;
            var (min, max) = Extent(renderer, Vector2.Zero);
            bool clear = water.IsClear(Rect.FromCorners(camera.WorldToScreenPoint(min), camera.WorldToScreenPoint(max)));
            renderer.Color = renderer.Color.WithAlpha(clear ? 1 : 0);
        }
    }

    /// <summary>The corners of the box around a sprite as drawn, from a point of the world.</summary>
    private static (Vector2 Min, Vector2 Max) Extent(SpriteRenderer renderer, Vector2 origin)
    {
        var sprite = renderer.Sprite!;
        var size = renderer.Size == Vector2.Zero ? sprite.Size / Sprite.PixelsPerUnit : renderer.Size;
        var area = new Rect(-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y, size.X, size.Y);
        var toWorld = renderer.Transform.LocalToWorld;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.X, area.YMax), new(area.XMax, area.Y)])
        {
            var offset = Vector2.Transform(corner, toWorld) - origin;
            (min, max) = (Vector2.Min(min, offset), Vector2.Max(max, offset));
        }
        return (min, max);
    }

    private static float ScaleOf(EffectRenderer effect)
    {
        var toWorld = effect.Transform.LocalToWorld;
        return Math.Max(new Vector2(toWorld.M11, toWorld.M12).Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
    }

    // The largest share of a reach around a point on the screen that stays clear of the controls.
    private static float ClearShare(OpenWater.Water water, Vector2 centre, float reach)
    {
        if (water.IsClear(Around(centre, reach)))
            return 1;
        float clear = 0, covered = 1;
        for (int step = 0; step < FitSteps; step++)
        {
            float share = (clear + covered) / 2;
            if (water.IsClear(Around(centre, reach * share)))
                clear = share;
            else
                covered = share;
        }
        return clear;
    }

    private static Rect Around(Vector2 centre, float reach) => new(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach);

    // It works from what is on the screen in each frame, and so has nothing to prepare.
    protected override void OnInit()
    {
    }

    private void Keep(Pawn pawn, Camera camera, OpenWater.Water water, float pixelsPerUnit)
    {
        if (ReachOf(pawn) is not { } reach)
            return;
        var at = pawn.Trans.Position2D;
        var box = Rect.FromCorners(camera.WorldToScreenPoint(at + new Vector2(-reach.Side, reach.Below)),
            camera.WorldToScreenPoint(at + new Vector2(reach.Side, reach.Above)));
        var shift = water.ShiftClear(box);
        if (shift == Vector2.Zero)
            return;

        var goal = at + shift / pixelsPerUnit;
        if (pawn.MoveComp?.Body is { } body)
            body.Position = goal;
        else
            pawn.Trans.Position = new Vector3(goal, pawn.Trans.Position.Z);
    }

    private List<SpriteRenderer> PicturesOf(Actor actor) =>
        m_pictures.GetValue(actor, static shown => shown.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true));

    private Reach? ReachOf(Pawn pawn)
    {
        var origin = pawn.Trans.Position2D;
        var (side, below, above) = (0f, 0f, 0f);
        bool seen = false;
        foreach (var renderer in PicturesOf(pawn))
        {
            if (renderer.Sprite is null || !renderer.IsActiveAndEnabled)
                continue;
            seen = true;
            var (min, max) = Extent(renderer, origin);
            (side, below, above) = (Math.Max(side, Math.Max(-min.X, max.X)), Math.Min(below, min.Y), Math.Max(above, max.Y));
        }
        if (!seen)
            return null;

        // Facing either way, the same box, so that a turn pushes nothing; with the bar over the head.
        if (pawn.Health is { } health)
        {
            side = Math.Max(side, BaseHealth.BarExtent(health.HpBarWidth) / 2);
            above = Math.Max(above, BaseHealth.BarExtent(health.HpBarHeight) + BarThickness);
        }
        return new Reach(side, below, above);
    }

    private readonly record struct Reach(float Side, float Below, float Above);
}
