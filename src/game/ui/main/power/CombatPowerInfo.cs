namespace Tidemarch.Game.UI.Main.Power;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The home screen's read-out of the hero's combat power. It announces each real change with a pop-up.</summary>
public sealed class CombatPowerInfo : Component, IView, ILateStep
{
    private readonly Listeners m_listeners = new();
    private Label txtPower = null!;
    private BigInteger beforePower;

    // One tap may announce the change more than once (a raise, then the click), so it is worked out at the end of the frame.
    private bool m_announced;

    public BigInteger Power { get; private set; }

    /// <summary>How often the power has been worked out, so that a test can hold a change to one working.</summary>
    internal int Workings { get; private set; }

    public Node Layout() => Group(
            Picture(Art.Crown, 80).At(Anchor.Left, -8, -2),
            Caption().Named("Power").Sized(TextSize.Medium).Tint(Palette.Gold).Left().Fill(84, 0, 20, 0).As(out txtPower))
        .On(Art.Pill).Size(300, 64);

    public void ChangePower()
    {
        Workings++;
        Power = GameSystemModule.Instance.GetFightForce();
        txtPower.Text = NumUtil.BigIntegerToString(Power, "F0", "F2");
        if (beforePower != Power)
            UIModule.Instance.OpenPage(EUIPageType.UI_CombatPower, beforePower, Power).Forget();
        beforePower = Power;
    }

    public void OnLateFrame()
    {
        if (!m_announced)
            return;
        m_announced = false;
        ChangePower();
    }

    protected override void OnStart()
    {
        beforePower = GameSystemModule.Instance.GetFightForce();
        ChangePower();
        GameEvents.ChangeCombatPower.Listen(m_listeners, Announce);

        // Changes of power that nobody announces: talents, research, weapons and expiring cards change stats on their own.
        GameEvents.TalentChange.Listen(m_listeners, Announce);
        GameEvents.OnResearchDone.Listen(m_listeners, _ => Announce());
        GameEvents.ChangeWeapon.Listen(m_listeners, Announce);
        GameEvents.BuyPrivilegeCard.Listen(m_listeners, Announce);
        GameEvents.OnCardOver.Listen(m_listeners, Announce);
    }

    // Hidden, the read-out takes no late step, and a change is still worked out, and popped up, when it is announced.
    private void Announce()
    {
        if (IsActiveAndEnabled)
            m_announced = true;
        else
            ChangePower();
    }

    protected override void OnDestroy() => m_listeners.RemoveAll();
}
