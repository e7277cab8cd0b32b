namespace Tidemarch.Game.Framework.Assets;

/// <summary>Waits for a load by finishing it on the spot: left alone, it would only end on a later frame.</summary>
public readonly struct SyncOperationAwaiter<T>(AssetLoad<T>? operation) where T : class
{
    public bool IsCompleted => operation is not { IsDone: false };

    public void WaitForCompletion() => operation?.Finish();
}

public static class AsyncOperationExtensions
{
    public static void WaitForCompletion<T>(this AssetLoad<T>? operation) where T : class =>
        new SyncOperationAwaiter<T>(operation).WaitForCompletion();
}
