namespace Tidemarch.Game.Framework.Events;

/// <summary>The engine's events of single objects, heard through <see cref="Listeners"/> like the game's own.</summary>
public static class ObjectEvents
{
    /// <summary>Hears each clip that <paramref name="player"/> ends until <paramref name="owner"/> ends its subscriptions.</summary>
    public static void ListenCompleted(this ClipPlayer player, Listeners owner, Action<string> handler)
    {
        player.Completed += handler;
        owner.Add(player, handler, static (player, handler) => ((ClipPlayer)player).Completed -= (Action<string>)handler);
    }
}
