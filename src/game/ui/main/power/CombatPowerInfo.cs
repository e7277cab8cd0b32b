namespace Tidemarch.Game.UI.Main.Power;

using Tidemarch.Engine.Core;
using Tidemarch.Engine.Scene;
using Tidemarch.Engine.UI.Text;
using Tidemarch.Game.Framework.Events;
using Tidemarch.Game.Framework.Numbers;
using Tidemarch.Game.Systems;
using Tidemarch.Game.UI.Framework;
using Tidemarch.Game.UI.Framework.Config;
using Tidemarch.Game.UI.Theme.Building;
using Tidemarch.Game.UI.Theme.Styles;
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

        // The pop-up announces a step of the figure above, not of fractions it hides: a gain of 0.3 on 80.4 is no news,
        // and the next 0.3 shows as "81 ↑1" beside the 81 here, not as "80 ↑0".
        var shown = NumUtil.RoundAsShown(Power);
        if (beforePower != shown)
            UIModule.Instance.OpenPage(EUIPageType.UI_CombatPower, beforePower, shown).Forget();
        beforePower = shown;
    }

    protected override void OnStart()
    {
        beforePower = NumUtil.RoundAsShown(GameSystemModule.Instance.GetFightForce());
        ChangePower();
        GameEvents.ChangeCombatPower.Listen(m_listeners, ChangePower);

        // Changes of power that nobody announces: a held growth bar ends without a click once the gold has run out, and
        // talents, research, weapons and expiring cards change stats on their own.
        GameEvents.PropertyUpgrade.Listen(m_listeners, _ => ChangePower());
        GameEvents.TalentChange.Listen(m_listeners, ChangePower);
        GameEvents.OnResearchDone.Listen(m_listeners, _ => ChangePower());
        GameEvents.ChangeWeapon.Listen(m_listeners, ChangePower);
        GameEvents.BuyPrivilegeCard.Listen(m_listeners, ChangePower);
        GameEvents.OnCardOver.Listen(m_listeners, ChangePower);
    }

    protected override void OnDestroy() => m_listeners.RemoveAll();
}
