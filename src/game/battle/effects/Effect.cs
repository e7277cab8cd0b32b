namespace Tidemarch.Game.Battle.Effects;

/// <summary>Makes the templates of what skills put into the water: effects, bullets and summoned pawns.</summary>
public static class Effect
{
    public static Template Of(string name, params EffectPart[] parts)
    {
        var dress = Look(parts);
        return new Template(name, () => dress(new SceneObject(name)));
    }

    /// <summary>A bullet whose look points up, the way it flies.</summary>
    public static Template Bullet(string name, float radius, params EffectPart[] parts)
    {
        var dress = Look(parts);
        return new Template(name, () => dress(BulletBody(name, radius)));
    }

    /// <summary>A bullet that has no look yet.</summary>
    public static SceneObject BulletBody(string name, float radius)
    {
        var bullet = new SceneObject(name) { Layer = BattleLayers.Bullet };
        bullet.Add<Bullet>();
        bullet.Add(new CircleCollider { Radius = radius });
        bullet.AddMover();
        return bullet;
    }

    /// <summary>A summoned pawn whose look faces right.</summary>
    public static Template Summon(string name, params EffectPart[] parts)
    {
        var dress = Look(parts);
        return new Template(name, () =>
        {
            var pawn = new SceneObject(name);
            pawn.Add(new Summoned { m_root = dress(new SceneObject("Root", pawn.Transform)).Transform });
            pawn.Add<ActorSkillComponent>();
            return pawn;
        });
    }

    private static Func<SceneObject, SceneObject> Look(EffectPart[] parts)
    {
        EffectLayer[] over = [.. parts.OfType<EffectLayer>().Where(layer => !layer.Behind)];
        EffectLayer[] under = [.. parts.OfType<EffectLayer>().Where(layer => layer.Behind)];
        EffectSpray[] sprays = [.. parts.OfType<EffectSpray>()];
        // An effect of sprays alone still gets a renderer, which draws nothing: the sprays keep clear of the controls
        // through the renderer beside them.
        bool spraysAlone = over.Length == 0 && under.Length == 0 && sprays.Length > 0;
        return holder =>
        {
            if (over.Length > 0 || spraysAlone)
                holder.Add(new EffectRenderer(over) { SortingLayer = SortingLayers.Effects, SortingOrder = DrawOrder.Effect });
            if (under.Length > 0)
                holder.Add(new EffectRenderer(under) { SortingOrder = DrawOrder.LastingEffect });
            foreach (var spray in sprays)
                holder.Add(spray.CreateBurst());
            return holder;
        };
    }
}
