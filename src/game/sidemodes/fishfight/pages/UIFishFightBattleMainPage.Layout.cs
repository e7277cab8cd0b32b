using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class UIFishFightBattleMainPage
{
    // The top middle stays free: the camera stops at the surface, and the fish swims on up to there.
    public override Node Layout() => Overlay(
        Joystick(),
        Plaque(
                Caption().Named("Stage").As(out Tar_Lv_Txt),
                Row(
                    Picture(Art.Crown, 56),
                    Small().Tint(Palette.Sky).As(out Pro_lv_Txt),
                    Headline().Named("TargetLevel").Tint(Palette.Gold).As(out Lv_Txt)).Gap(Snug).Centered())
            .Pad(Margin, Spacing, 30, Roomy).Gap(0).At(Anchor.TopLeft, Margin, Margin).PassThrough(),
        IconButton(ArenaArt.Pause, OnPuaseBtnClick, 104).Named("PauseBtn").At(Anchor.TopRight, Margin, Margin),
        Pill(Picture(Art.Hand, 48), Small(TextId.FishFightSteering)).At(Anchor.Bottom, 0, Margin).PassThrough());

    // The joystick rests below the touch area's pivot, which is set low to keep it clear of the fish.
    private Node Joystick() => Group(
            Picture(ArenaArt.JoystickRing, 280).Named("Ring").As(out input.m_joystickBG),
            Picture(ArenaArt.JoystickKnob, 124).Named("Knob").As(out input.m_joystick))
        .Named("Joystick").Fill().Set<UiRect>(area => area.Pivot = new Vector2(0.5f, 0.28f))
        .With(new Empty4Raycast()).With(input);
}
