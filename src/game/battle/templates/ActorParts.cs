namespace Tidemarch.Game.Battle.Templates;

/// <summary>The pieces from which actor templates are put together.</summary>
public static class ActorParts
{
    /// <summary>A child object that shows a sprite.</summary>
    public static SpriteRenderer AddPicture(this SceneObject parent, string name, Sprite? sprite = null, int order = 0) =>
        new SceneObject(name, parent.Transform).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    /// <summary>A picture of the hero's side, which is painted above the effects.</summary>
    public static SpriteRenderer AddAllyPicture(this SceneObject parent, string name, int order = 0)
    {
        var picture = parent.AddPicture(name, order: order);
        picture.SortingLayer = SortingLayers.Effects;
        return picture;
    }

    /// <summary>A body and the movement that drives it.</summary>
    public static void AddMover(this SceneObject actor, bool canBePushed = false)
    {
        actor.Add<KinematicBody>();
        actor.Add(new ActorMovement { m_handleForce = canBePushed });
    }
}
