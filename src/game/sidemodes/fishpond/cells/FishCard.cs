/*
 * Shows one fish as a card, or a single line of text when there is none. Layout has to run first:
 * it fills the label and image fields, and its three calls to Stat fill the parallel lists. Show
 * and ShowEmpty then switch the same parts on or off through SetFilled, so one card can pass from
 * one state to the other and back.
 */
namespace Tidemarch.Game.SideModes.FishPond.Cells;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>A tamed fish: its portrait (the part "Portrait"), name, character and three stats.</summary>
public sealed class FishCard : Component, IView
{
    /// <summary>
    /// The three lists share an index, set by the order of the Stat calls in Layout: 0 is attack, 1
    /// hit points, 2 critical damage. FishLooks.StatsOf gives its values in that order too, so a
    /// reordering has to be made in both places.
    /// </summary>
    private readonly List<Label> m_stats = [];
    private readonly List<Image> m_arrows = [];
    private readonly List<SceneObject> m_statRows = [];
    private SceneObject m_personalityRow = null!;
    private Label m_name = null!;
    private Label m_personality = null!;
    private Image m_frame = null!;
    private Image m_icon = null!;

    public Node Layout() => Row(
            Group(
                    Picture(Art.Halo, 310).Named("Halo").Tint(Palette.Gold).At(Anchor.Center).Spinning(),
                    Group(PondArt.Creature(null, 190).At(Anchor.Center).As(out m_icon))
                        .On(Art.Slot).Size(220).At(Anchor.Center).As(out m_frame).Bobbing(6))
                .Named("Portrait").On(PondArt.Niche).Size(320, 380),
            Column(
                    Caption().Named("Name").Sized(TextSize.Large).Left().As(out m_name),
                    Row(
                            Caption(TextId.PondCharacter).Sized(TextSize.Small).Tint(Palette.Sky),
                            Caption().Named("Personality").Tint(Palette.Gold).As(out m_personality))
                        .As(out m_personalityRow),
                    Stat(Art.Sword, TextId.PondStatAttack),
                    Stat(Art.Heart, TextId.PondStatHitPoints),
                    Stat(Art.Burst, TextId.PondStatCritical))
                .Gap(Spacing).Flex())
        .On(Art.CardNavy).Pad(Roomy, Roomy, Margin, Margin).Gap(Margin);

    /// <param name="rival">A fish to compare with: each stat that differs gets an arrow.</param>
    public void Show(FishEquipData fish, FishEquipData? rival = null)
    {
        // Undoes an earlier ShowEmpty, which leaves the frame and the rows switched off.
        SetFilled(true);
        m_name.Text = FishLooks.NameOf(fish);
        m_personality.Text = FishLooks.PersonalityOf(PondRules.SlotOf(fish.id));
        m_frame.Sprite = FishLooks.FrameOf(fish);
        m_icon.Sprite = FishLooks.PictureOf(fish.id);
        m_stats[0].Text = FishLooks.StatText(fish.atk);
        m_stats[1].Text = FishLooks.StatText(fish.hp);
        m_stats[2].Text = FishLooks.CriticalText(fish.hit);

        // Without a rival the fish is compared with itself, so no stat differs and the arrows stay
        // hidden. Against a rival with 100 attack, 120 gives the up arrow, 80 the down arrow and
        // 100 none.
        foreach (var (arrow, own, other) in m_arrows.Zip(FishLooks.StatsOf(fish), FishLooks.StatsOf(rival ?? fish)))
        {
            arrow.Object.SetActive(own != other);
            arrow.Sprite = Assets.Load<Sprite>(own > other ? Art.Up : Art.Down);
        }
    }

    /// <summary>
    /// An empty slot keeps the card's place with only a line in it, so that what stands below does not move between a
    /// first fish and the next.
    /// </summary>
    public void ShowEmpty(string line)
    {
        // The line borrows the name label, which is why SetFilled leaves that label alone. Old
        // stat texts stay in the hidden rows until Show overwrites them.
        SetFilled(false);
        m_name.Text = line;
    }

    private void SetFilled(bool filled)
    {
        m_frame.Object.SetActive(filled);
        m_personalityRow.SetActive(filled);
        foreach (var row in m_statRows)
            row.SetActive(filled);
    }

    /// <summary>
    /// Builds one row and appends its value label, arrow and object to the lists, so each call
    /// moves the next row's index up by one.
    /// </summary>
    private Node Stat(string icon, int nameId)
    {
        var row = Row(
            Picture(icon, 52),
            Caption(nameId).Sized(TextSize.Small).Tint(Palette.Sky),
            Caption().Named("Value").Right().Flex().As(out Label value),
            Picture(null, 44).Named("Arrow").As(out Image arrow));
        m_stats.Add(value);
        m_arrows.Add(arrow);
        m_statRows.Add(row.Object);
        return row.On(Art.Well).Pad(Spacing, 0).Gap(Snug).Height(74);
    }
}
