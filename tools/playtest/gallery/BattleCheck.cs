namespace Tidemarch.Playtest.Gallery;

using SkiaSharp;

/// <summary>
/// Finds what of the fight lies on the controls of the home screen: creatures, effects and drops by their painted pixels,
/// HP bars and damage numbers by their boxes. Damage numbers of one moment may overlap each other, as they scatter about
/// the pawn that was hit.
/// </summary>
public static class BattleCheck
{
    // The parts of the home screen that float over the battle.
    private static readonly string[] s_controls =
    [
        "TopBar", "BattleSceneUI/SafeArea/LevelProgress", "BattleSceneUI/SafeArea/Entries", "BattleSceneUI/SafeArea/MainTask",
        "BattleSceneUI/SafeArea/Skills",
    ];

    // Faint glows and the soft rims of pictures may reach a control; something that covers it is this opaque.
    private const float Opaque = 0.5f;

    // Single stray pixels along a rim are no cover.
    private const int StrayPixels = 40;

    // Boxes that only touch do not overlap.
    private const float Touch = 2;

    private const float Invisible = 0.05f;

    private static readonly SKFont s_font = new(
        SKFontManager.Default.MatchCharacter("Noto Sans CJK SC", '潮') ?? SKTypeface.Default);

    public static bool ShowsTheBattle(UI_MainPage home) =>
        home.Object.FindChild("BattleSceneUI") is { IsActive: true } && !UIModule.Instance.IsBattleHidden;

    public static IEnumerable<string> Faults(UI_MainPage home)
    {
        var controls = ControlAreas(home).ToList();
        using (var actors = PaintActors())
        {
            foreach (var covered in controls.Select(control => (control.Name, Pixels: OpaquePixels(actors, control.Area)))
                .Where(control => control.Pixels > StrayPixels).GroupBy(control => control.Name))
                yield return $"the fight covers {covered.Key} with {covered.Max(control => control.Pixels)} pixels";
        }

        var bars = Scene.FindAll<UI_BattleInfo_HPBar>().Select(bar => bar.Rect.ScreenRect).ToList();
        foreach (string name in controls.Where(control => bars.Any(bar => Overlap(bar, control.Area))).Select(control => control.Name)
            .Distinct())
            yield return $"an HP bar covers {name}";

        foreach (var (text, ink) in Numbers())
        {
            foreach (string name in controls.Where(control => Overlap(ink, control.Area)).Select(control => control.Name).Distinct())
                yield return $"the damage number \"{text}\" covers {name}";
        }
    }

    /// <summary>What each part of the home screen paints, picture by picture and text by text, in screen pixels.</summary>
    private static IEnumerable<(string Name, Rect Area)> ControlAreas(UI_MainPage home)
    {
        foreach (string path in s_controls)
        {
            if (home.Object.FindChild(path) is not { IsActive: true } part)
                continue;
            var root = (UiRect)part.Transform;
            foreach (var rect in Painted(root))
                yield return (NameOf(rect, root), rect.ScreenRect);
        }
    }

    // The control that a picture or text belongs to: its outermost one below the part, else the part's child that holds it.
    private static string NameOf(UiRect painted, UiRect part)
    {
        var chain = new List<SceneObject>();
        for (var step = painted.Object; step != part.Object; step = step.Transform.Parent!.Object)
            chain.Add(step);
        var named = chain.LastOrDefault(Controls.IsControl) ?? chain.LastOrDefault() ?? part.Object;
        return $"{part.Object.Name}/{named.Name}";
    }

    private static IEnumerable<UiRect> Painted(UiRect root)
    {
        if (!root.Object.IsActive)
            yield break;
        bool paints = root.Object.Get<Graphic>() switch
        {
            Label { Enabled: true, Alpha: > Invisible } label => label.Text.Length > 0,
            Image { Enabled: true, Alpha: > Invisible } image => image.Sprite is not null,
            _ => false,
        };
        if (paints)
            yield return root;
        foreach (var child in root.Children.OfType<UiRect>().SelectMany(Painted))
            yield return child;
    }

    /// <summary>The battle camera's picture without the sea itself, at one pixel a screen pixel, y down.</summary>
    private static SKBitmap PaintActors()
    {
        var camera = CameraHandler.Instance.Camera;
        var scenery = Scene.FindAll<Renderer>().Where(renderer => renderer.Enabled && renderer.SortingLayer == SortingLayers.Back)
            .ToList();
        var background = camera.Background;
        var bitmap = new SKBitmap(new SKImageInfo((int)Screen.Width, (int)Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        try
        {
            scenery.ForEach(renderer => renderer.Enabled = false);
            camera.Background = Color.Clear;
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            camera.Draw(canvas);
        }
        finally
        {
            camera.Background = background;
            scenery.ForEach(renderer => renderer.Enabled = true);
        }
        return bitmap;
    }

    private static int OpaquePixels(SKBitmap picture, Rect area)
    {
        int left = Math.Max(0, (int)area.X), right = Math.Min(picture.Width, (int)MathF.Ceiling(area.XMax));
        int top = Math.Max(0, (int)(Screen.Height - area.YMax)), bottom = Math.Min(picture.Height, (int)MathF.Ceiling(Screen.Height - area.Y));
        int count = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                if (picture.GetPixel(x, y).Alpha >= Opaque * byte.MaxValue)
                    count++;
            }
        }
        return count;
    }

    /// <summary>The damage numbers in sight, each with the box of its digits and their outline, in screen pixels.</summary>
    private static IEnumerable<(string Text, Rect Ink)> Numbers()
    {
        foreach (var number in Scene.FindAll<UI_BattleInfo_DamageNum>())
        {
            var label = number.Object.GetInChildren<Label>()!;
            if (label.Alpha <= Invisible || label.Text.Length == 0)
                continue;
            yield return (label.Text, InkOf(label));
        }
    }

    // A label centres its line both ways; the line is 1.2 font sizes high with its baseline 0.97 down.
    private static Rect InkOf(Label label)
    {
        s_font.Size = label.FontSize;
        float advance = s_font.MeasureText(label.Text, out var glyphs);
        var box = label.Rect.Size;
        float baseline = (box.Y - 1.2f * label.FontSize) / 2 + 0.97f * label.FontSize;
        float left = (box.X - advance) / 2 + glyphs.Left - label.OutlineWidth;
        float right = (box.X - advance) / 2 + glyphs.Right + label.OutlineWidth;
        float top = baseline + glyphs.Top - label.OutlineWidth, bottom = baseline + glyphs.Bottom + label.OutlineWidth;

        var onScreen = label.Rect.ScreenRect;
        var scale = onScreen.Size / box;
        return Rect.FromCorners(new Vector2(onScreen.X + left * scale.X, onScreen.YMax - bottom * scale.Y),
            new Vector2(onScreen.X + right * scale.X, onScreen.YMax - top * scale.Y));
    }

    private static bool Overlap(Rect a, Rect b) =>
        Math.Min(a.XMax, b.XMax) - Math.Max(a.X, b.X) > Touch && Math.Min(a.YMax, b.YMax) - Math.Max(a.Y, b.Y) > Touch;
}
