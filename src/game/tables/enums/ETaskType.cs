namespace TidemarchDataTable;

/// <summary>A <see cref="BindTask"/> counts only what happens after it was created.</summary>
public enum ETaskType
{
    Normal = 1,
    AllwaysAdd = 2,
    BindTask = 3,
}
