/*
 * Builds the intro's stage once and then redraws it from a single number, the film's time. The
 * clip made in Build calls Show with its progress, which Show gets as seconds up to End. Show
 * first plays the sounds passed since the last call, then stores the time in m_seconds, from which
 * During and Bob work out the places, fades and turns that the Move methods and ShowLine apply.
 * Nothing else carries over between frames.
 */
namespace Tidemarch.Game.UI.Main.Intro;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>
/// The intro: the kingdom at peace, the abyss waking, the trident choosing the hero, and the blow that brings the light
/// back. Every frame is a function of the film's time, so it can be played at any speed.
/// </summary>
internal sealed class IntroFilm
{
    public const string ClipName = "Intro";

    // The moments, in seconds, at which the scenes begin.
    private const float AbyssWakes = 3.2f;
    private const float TridentFalls = 6.4f;
    /// <summary>
    /// Also the moment the hero's run ends, TridentFalls + 0.4 + 1.4 in MoveHero. If one moves
    /// without the other, he stands still on the way or runs on the spot.
    /// </summary>
    private const float TridentTaken = 8.2f;
    private const float Blow = 9.6f;
    private const float End = 13.5f;

    private const float HeroScale = 1.9f;

    /// <summary>
    /// The centre of the blow: the monsters are thrown away from here and the shock wave spreads
    /// from here.
    /// </summary>
    private static readonly Vector2 s_heroPlace = new(-30, -260);
    /// <summary>
    /// From the hero's place to the trident in his hand, scaled with him: (136.8, -45.6).
    /// </summary>
    private static readonly Vector2 s_fist = new Vector2(72, -24) * HeroScale;

    /// <summary>
    /// Must stay in order of Start, because ShowLine takes the last line that has begun.
    /// </summary>
    private static readonly (float Start, float End, int Text)[] s_lines =
    [
        (0.3f, AbyssWakes, TextId.IntroPeace), (AbyssWakes, TridentFalls, TextId.IntroAbyss),
        (TridentFalls, Blow, TextId.IntroChosen), (Blow + 0.5f, End, TextId.IntroCall),
    ];

    private static readonly (float Time, string Sound)[] s_cues =
        [(AbyssWakes, SoundId.Boss), (TridentTaken, SoundId.Reward), (Blow, SoundId.Wave)];

    /// <summary>
    /// Place counts until the blow and PlaceAtEnd from then on.
    /// </summary>
    private readonly (FilmActor Actor, Vector2 Place, Vector2 PlaceAtEnd)[] m_friends =
    [
        (new("Mate_30007"), new(-120, 330), new(380, -270)), (new("Mate_30001"), new(-260, -60), new(-380, -90)),
        (new("Mate_30002"), new(200, 40), new(-350, -520)), (new("Mate_30005"), new(40, -360), new(280, -540)),
    ];

    private readonly (FilmActor Actor, Vector2 Place, float Scale)[] m_monsters =
        [(new("Monster_610"), new(40, 360), -1.6f), (new("Monster_110"), new(-370, 10), 1), (new("Monster_310"), new(380, -20), -1)];

    private readonly FilmActor m_hero = new("Hero");
    private readonly FilmActor m_trident = new("Weapon_20007");
    private readonly FilmActor m_rays = new(Art.Rays);
    private readonly FilmActor m_shockWave = new("Fx_Ring");
    private Image m_darkness = null!;
    private Image m_flash = null!;
    private Image m_curtain = null!;
    private CanvasGroup m_logo = null!;
    private Label m_line = null!;
    private float m_seconds;

    /// <summary>The film's stage, with the <see cref="ClipPlayer"/> that plays it.</summary>
    public Node Build() => Overlay(
            Picture("UI_SummonBackdrop").Fill().As(out m_darkness),
            RisingBubbles())
        .Add(m_monsters.Select(monster => monster.Actor.Node))
        .Add(m_rays.Node.Tint(Palette.Gold))
        .Add(m_friends.Select(friend => friend.Actor.Node))
        .Add(m_trident.Node, m_hero.Node, m_shockWave.Node,
            TitleScreen.Logo().At(Anchor.Top, 0, 190).Faded(0).As(out m_logo),
            Solid(Palette.White).Fill().As(out m_flash),
            Solid(Palette.Ink).Fill().As(out m_curtain),
            Solid(Palette.Ink).Band(0, 150),
            Solid(Palette.Ink).Band(1680, Screen.Height).Add(Caption().Sized(TextSize.Large).Fill(Margin).As(out m_line)))
        .Named("Film").On("UI_TitleBackdrop")
        .With(new ClipPlayer().Add(new AnimationClip(ClipName, End, (_, t) => Show(t * End))));

    /// <summary>From 0 to 1 over a stretch of the film.</summary>
    private float During(float start, float seconds, Ease ease = Ease.InOutSine) =>
        ease.At(Mathx.Clamp01((m_seconds - start) / seconds));

    /// <summary>
    /// Sways 16 units up and down about every 2.9 seconds. Actors given the same phase move
    /// together.
    /// </summary>
    private Vector2 Bob(float phase) => new(0, 16 * MathF.Sin(m_seconds * 2.2f + phase));

    private void Show(float seconds)
    {
        // A cue sounds on the step that reaches or passes its time, so a long frame can't skip it:
        // a step from 3.19 to 3.22 plays the one at 3.2. This needs the previous time, so it must
        // run before m_seconds is set.
        foreach (var (time, sound) in s_cues)
        {
            if (m_seconds < time && time <= seconds)
                SoundModule.Instance.PlayOneShot(sound);
        }
        m_seconds = seconds;

        // A rise less a later rise makes a fade in and out: up to 0.92 from 3.2 to 4.4 seconds,
        // back to 0 from 9.6 to 10.4.
        m_darkness.Alpha = 0.92f * (During(AbyssWakes, 1.2f) - During(Blow, 0.8f));
        // Full white exactly at the blow, which covers the friends' jump to their new places.
        m_flash.Alpha = During(Blow - 0.1f, 0.1f) - During(Blow, 0.7f);
        m_curtain.Alpha = 1 - During(0, 0.7f) + During(End - 0.4f, 0.4f);
        m_logo.Alpha = During(Blow + 0.9f, 0.5f);
        // OutBack overshoots, so the logo swells a little past full size before it settles.
        m_logo.Transform.LocalScale = new Vector3(0.7f + 0.3f * During(Blow + 0.9f, 0.5f, Ease.OutBack));
        ShowLine();
        MoveFriends();
        MoveMonsters();
        MoveHero();
    }

    private void ShowLine()
    {
        // Before 0.3 seconds no line has begun; the first one stands in, with an alpha of 0.
        // Between 9.6 and 10.1 the third line is still picked, but has already faded out.
        var (start, end, text) = s_lines.LastOrDefault(line => line.Start <= m_seconds, s_lines[0]);
        m_line.Text = GameDataModuleUtil.TranslateText(text);
        m_line.Alpha = During(start, 0.4f) - During(end - 0.3f, 0.3f);
    }

    // They drift across the kingdom, flee to the right, and come back around the hero.
    private void MoveFriends()
    {
        foreach (var (i, (actor, place, placeAtEnd)) in m_friends.Index())
        {
            // InBack dips below 0 first, so they draw back to the left before they rush off. Each
            // starts 0.1 seconds after the one before.
            float fled = During(AbyssWakes + 0.1f * i, 0.9f, Ease.InBack);
            // Falls from 1 to 0, which brings each friend in from 2.5 times its end place: the
            // first comes from (950, -675) to (380, -270).
            float away = 1 - During(Blow + 0.7f + 0.12f * i, 0.9f, Ease.OutCubic);
            if (m_seconds < Blow)
                actor.Pose(m_seconds + i, place + Bob(i) + new Vector2(70 * m_seconds - 110 + 1100 * fled, 0), 1.7f);
            else
                actor.Pose(m_seconds + i, placeAtEnd * (1 + 1.5f * away) + Bob(i), -1.3f * MathF.Sign(placeAtEnd.X));
        }
    }

    private void MoveMonsters()
    {
        float thrown = During(Blow, 0.9f, Ease.OutQuad);
        foreach (var (i, (actor, place, scale)) in m_monsters.Index())
        {
            float arrived = During(AbyssWakes + 0.4f + 0.4f * i, 1.1f, Ease.OutCubic);
            // A unit vector, so the 600 units of the approach and the 1100 of the throw are true
            // distances along the line from the hero.
            var outwards = (place - s_heroPlace).Normalized();
            actor.Pose(m_seconds, place + Bob(i) + outwards * (600 * (1 - arrived) + 1100 * thrown), scale,
                arrived * (1 - thrown), 140 * thrown * scale, m_seconds < Blow ? "Idle" : "Hit");
        }
    }

    private void MoveHero()
    {
        // The hero and the trident share phase 0, so that it stays in his hand as he bobs.
        var hero = Vector2.Lerp(new(-900, -560), s_heroPlace, During(TridentFalls + 0.4f, 1.4f, Ease.OutCubic)) + Bob(0);
        m_hero.Pose(m_seconds, hero, HeroScale, clip: m_seconds < TridentTaken ? "Move" : "Idle");

        // Falls above the spot where the hero will stand, not above him as he runs, and lands at
        // 8.0 seconds, just before he arrives.
        var trident = s_heroPlace + Bob(0) + s_fist + new Vector2(0, 1500 * (1 - During(TridentFalls, 1.6f, Ease.OutCubic)));
        // The turns add up: -30 degrees on taking it, 25 as he winds up, -100 at the blow, and
        // back to -30.
        float swing = -30 * During(TridentTaken, 0.3f) + 55 * During(Blow - 0.7f, 0.5f)
            - 125 * During(Blow - 0.15f, 0.15f, Ease.InQuad) + 70 * During(Blow + 0.4f, 0.6f);
        m_trident.Pose(m_seconds, trident, HeroScale, degrees: swing);

        // Scales the art to a width of 1000 units, whatever its own size; the factor then takes it
        // from 800 to 1300.
        float raysWidth = 1000 / m_rays.Node.Rect.Width;
        m_rays.Pose(m_seconds, trident + new Vector2(0, 120), raysWidth * (0.8f + 0.5f * During(TridentTaken, 0.4f, Ease.OutBack)),
            During(TridentFalls, 0.8f), -20 * m_seconds);

        float spread = During(Blow, 0.9f, Ease.OutQuad);
        // Before the blow spread is 0, and 1 - spread alone would make the ring opaque.
        m_shockWave.Pose(m_seconds, s_heroPlace, 2600 / m_shockWave.Node.Rect.Width * spread, m_seconds < Blow ? 0 : 1 - spread);
    }
}
