namespace Tidemarch.Game.Framework.Assets;

using System.Collections;

/// <summary>Runs routines for code that has no component of its own, on the game's root.</summary>
public sealed class StaticCoroutine : Singleton<StaticCoroutine>
{
    public static void Start(IEnumerator routine) => GameInstance.Instance.StartRoutine(routine);
}
