namespace Tidemarch.Game.SideModes.FishFight.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UIFishFightBattleMainPage
{
    private const float TouchAreaHeight = JoystickBand.TouchAreaHeight;

    /// <summary>How high the middle of the waiting ring is, clear of the hint below it.</summary>
    private const float RestingHeight = 250;

    private const float RingSize = JoystickBand.RingSize;
    private const float KnobSize = 124;

    // The hand that shows a new player the drag, its fingertip on the waiting knob: the tip lies this share of the
    // picture's side left of its middle and above it.
    private const float HandSide = 130;
    private const float FingertipLeft = 0.09f, FingertipUp = 0.45f;
    private const float HandSway = 70;
    private const float HandSwaySeconds = 1.6f;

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
        Pill(Picture(Art.Hand, 48), Small(TextId.FishFightSteering)).At(Anchor.Bottom, 0, Margin).PassThrough(),
        Picture(Art.Hand, HandSide).Named("SteerHand")
            .At(Anchor.Bottom, HandSide * FingertipLeft, RestingHeight - HandSide * (0.5f + FingertipUp))
            .Swaying(HandSway, HandSwaySeconds).PassThrough().As(out input.m_steerHand));

    // The joystick rests a fixed way below the touch area's pivot, which is set to bring it to its resting height. The
    // pivot comes first, since the area is placed around it. The band shows where the area is, which the faint ring
    // alone does not.
    private Node Joystick() => Group(
            Picture(ArenaArt.SteerBand).Named("Band").Fill(),
            Picture(ArenaArt.JoystickRing, RingSize).Named("Ring").As(out input.m_joystickBG),
            Picture(ArenaArt.JoystickKnob, KnobSize).Named("Knob").As(out input.m_joystick))
        .Named("Joystick")
        .Set<UiRect>(area => area.Pivot = new Vector2(0.5f, (RestingHeight - UIFishFightBattleInput.RestingPlace.Y) / TouchAreaHeight))
        .Fill(0, Screen.Height - TouchAreaHeight, 0, 0)
        .With(new Empty4Raycast()).With(input);
}
