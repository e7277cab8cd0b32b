namespace Tidemarch.Game.UI.Theme.Styles;

public enum ButtonColor
{
    /// <summary>Spends.</summary>
    Green,

    /// <summary>Claims or confirms.</summary>
    Gold,

    /// <summary>Secondary.</summary>
    Blue,

    /// <summary>Leaves or resets.</summary>
    Red,

    /// <summary>Cannot be afforded, or is done.</summary>
    Grey,
}
