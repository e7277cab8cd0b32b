namespace Tidemarch.Game.Framework.Assets;

using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

public static class LogUtil
{
    /// <summary>Logs the failure of an asynchronous operation, then throws it.</summary>
    [DoesNotReturn]
    public static void AsyncException(Exception e, string tag)
    {
        Log.Error($"AsyncException:{tag} {e}");
        ExceptionDispatchInfo.Throw(e);
    }
}
