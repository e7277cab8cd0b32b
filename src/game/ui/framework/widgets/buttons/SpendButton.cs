namespace Tidemarch.Game.UI.Framework.Widgets.Buttons;

/// <summary>
/// How a button that spends tells the truth: its price in white, or red while it cannot be paid, and a grey face while
/// the price is short or the button has nothing to do. Whether a press still acts, to say why not, is the page's choice.
/// </summary>
public sealed class SpendButton : Component
{
    public Image Face = null!;
    public Image Icon = null!;
    public Label Cost = null!;

    /// <summary>The face while it can act.</summary>
    public ButtonColor Ready = ButtonColor.Green;

    /// <summary>Whether it shows its ready face.</summary>
    public bool LooksReady { get; private set; }

    public void Show(string cost, bool affordable, bool canAct = true)
    {
        Cost.Text = cost;
        Cost.Color = Palette.Cost(affordable);
        LooksReady = affordable && canAct;
        Face.Sprite = Assets.Load<Sprite>(Art.Button(LooksReady ? Ready : ButtonColor.Grey));
    }

    public void Show(BigInteger cost, BigInteger held, bool canAct = true) =>
        Show(NumUtil.NumberedBigIntegerToString(cost), held >= cost, canAct);

    /// <summary>For a button whose currency changes, such as the copies of the item that it upgrades.</summary>
    public void ShowCurrency(string icon) => ItemUtil.SetImageSpriteByName(Icon, icon);

    /// <summary>The copies that an item's next level takes, the item itself being the currency.</summary>
    public void ShowCopies(string icon, int level, BigInteger count, bool canAct = true)
    {
        GameDataModuleUtil.CheckItemNextLvUpConsume(level, count, out int need, out _);
        ShowCurrency(icon);
        Show(need, count, canAct);
    }
}
