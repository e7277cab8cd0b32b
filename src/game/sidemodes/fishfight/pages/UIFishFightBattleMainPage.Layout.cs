using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class UIFishFightBattleMainPage
{
    public override Node Layout() => Overlay(
        Joystick(),
        Column(
                Ribbon().As(out Tar_Lv_Txt),
                Pill(
                    Picture(Art.Crown, 64),
                    Caption().As(out Pro_lv_Txt),
                    Headline().Named("TargetLevel").Tint(Palette.Gold).As(out Lv_Txt)).Pad(26, 4, 34, 4))
            .Gap(0).At(Anchor.Top, 0, Margin).PassThrough(),
        IconButton(ArenaArt.Pause, OnPuaseBtnClick, 104).Named("PauseBtn").At(Anchor.TopRight, Margin, Margin + 6),
        Pill(Picture(Art.Hand, 48), Small(TextId.FishFightSteering)).At(Anchor.Bottom, 0, Margin).PassThrough());

    // The joystick rests below the touch area's pivot, which is set low to keep it clear of the fish.
    private Node Joystick() => Group(
            Picture(ArenaArt.JoystickRing, 280).Named("Ring").As(out input.m_joystickBG),
            Picture(ArenaArt.JoystickKnob, 124).Named("Knob").As(out input.m_joystick))
        .Named("Joystick").Fill().Set<UiRect>(area => area.Pivot = new Vector2(0.5f, 0.28f)).With(new Empty4Raycast()).With(input);
}
