namespace Tidemarch.Game.UI.Main.Power;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The home screen's read-out of the hero's combat power. It announces each real change with a pop-up.</summary>
public sealed class CombatPowerInfo : Component, IView
{
    private readonly Listeners m_listeners = new();
    private Label txtPower = null!;
    private BigInteger beforePower;

    public BigInteger Power { get; private set; }

    public Node Layout() => Group(
            Picture(Art.Crown, 80).At(Anchor.Left, -8, -2),
            Caption().Named("Power").Sized(TextSize.Medium).Tint(Palette.Gold).Left().Fill(84, 0, 20, 0).As(out txtPower))
        .On(Art.Pill).Size(300, 64);

    public void ChangePower()
    {
        Power = GameSystemModule.Instance.GetFightForce();
        txtPower.Text = NumUtil.BigIntegerToString(Power, "F0", "F2");
        if (beforePower != Power)
            UIModule.Instance.OpenPage(EUIPageType.UI_CombatPower, beforePower, Power).Forget();
        beforePower = Power;
    }

    protected override void OnStart()
    {
        beforePower = GameSystemModule.Instance.GetFightForce();
        ChangePower();
        GameEvents.ChangeCombatPower.Listen(m_listeners, ChangePower);

        // Changes of power that nobody announces: talents, research, weapons and expiring cards change stats on their own.
        GameEvents.TalentChange.Listen(m_listeners, ChangePower);
        GameEvents.OnResearchDone.Listen(m_listeners, _ => ChangePower());
        GameEvents.ChangeWeapon.Listen(m_listeners, ChangePower);
        GameEvents.BuyPrivilegeCard.Listen(m_listeners, ChangePower);
        GameEvents.OnCardOver.Listen(m_listeners, ChangePower);
    }

    protected override void OnDestroy() => m_listeners.RemoveAll();
}
