namespace TidemarchDataTable;

/// <summary>How a row of <see cref="FunctionUnlockConfig"/> opens, by its UnlockType. Any other kind opens at a main level.</summary>
public static class UnlockKind
{
    /// <summary>Open unless the value is 0.</summary>
    public const int BySwitch = 2;

    /// <summary>Open once the main task of the value is done.</summary>
    public const int ByMainTask = 3;
}

/// <summary>Where a row of <see cref="FunctionUnlockConfig"/> may open, by its ChannelType. Any other value keeps no one out.</summary>
public static class UnlockChannel
{
    public const int AndroidOnly = 2;
    public const int IOSOnly = 3;
    public const int Nowhere = 4;
}
