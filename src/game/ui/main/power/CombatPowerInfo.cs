using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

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
        m_listeners.Add(EGameEvent.ChangeCombatPower, ChangePower);

        // Changes of power that nobody announces: a held growth bar ends without a click once the gold has run out, and
        // talents, research, weapons and expiring cards change stats on their own.
        m_listeners.Add<EPlayerPropertyType>(EGameEvent.PropertyUpgrade, _ => ChangePower());
        m_listeners.Add(EGameEvent.TalentChange, ChangePower);
        m_listeners.Add<int>(EGameEvent.OnResearchDone, _ => ChangePower());
        m_listeners.Add(EGameEvent.ChangeWeapon, ChangePower);
        m_listeners.Add(EGameEvent.BuyPrivilegeCard, ChangePower);
        m_listeners.Add(EGameEvent.OnCardOver, ChangePower);
    }

    protected override void OnDestroy() => m_listeners.RemoveAll();
}
