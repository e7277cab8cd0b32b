namespace KestroCommon;

/// <summary>A value that takes one change until it is made clean again.</summary>
public sealed class DirtyValue<T>
{
    public T? Data { get; set; }

    public bool IsDirty { get; set; }

    public bool SetDataOnce(T val)
    {
        if (IsDirty)
            return false;
        (Data, IsDirty) = (val, true);
        return true;
    }

    public void Reset(T val) => (Data, IsDirty) = (val, false);

    public void MakeClean() => IsDirty = false;

    public void MakeDirty() => IsDirty = true;
}
