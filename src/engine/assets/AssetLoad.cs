namespace Tidemarch.Engine.Assets;

using System.Runtime.CompilerServices;

/// <summary>A load under way. Awaiting it gives the result, or null if it failed; it never throws.</summary>
public sealed class AssetLoad<T> : IPendingLoad
    where T : class
{
    // Made only for those that await: the battle's many loads are followed by callbacks.
    private TaskCompletionSource<T?>? m_completion;
    private readonly Func<T> m_load;
    private Action<AssetLoad<T>>? m_callbacks;

    internal AssetLoad(Func<T> load) => m_load = load;

    public bool IsDone { get; private set; }

    public T? Result { get; private set; }

    public Exception? Error { get; private set; }

    public Task<T?> Task
    {
        get
        {
            if (m_completion is null)
            {
                m_completion = new();
                if (IsDone)
                    m_completion.SetResult(Result);
            }
            return m_completion.Task;
        }
    }

    public TaskAwaiter<T?> GetAwaiter() => Task.GetAwaiter();

    /// <summary>Calls back when the load has ended, well or badly; at once if it already has.</summary>
    public AssetLoad<T> OnDone(Action<AssetLoad<T>> callback)
    {
        if (IsDone)
            callback(this);
        else
            m_callbacks += callback;
        return this;
    }

    void IPendingLoad.Complete() => Finish();

    /// <summary>Finishes the load inside this call.</summary>
    public T? Finish()
    {
        if (IsDone)
            return Result;
        try
        {
            Result = m_load();
        }
        catch (Exception exception)
        {
            Error = exception;
            Log.Warning(exception.Message);
        }
        IsDone = true;
        Log.Guard(this, static load => load.m_callbacks?.Invoke(load));
        m_completion?.SetResult(Result);
        return Result;
    }
}

/// <summary>A load that waits in the queue for its frame, whatever it gives.</summary>
internal interface IPendingLoad
{
    void Complete();
}
