namespace Tidemarch.Game.Battle.World;

using System.Runtime.InteropServices;

/// <summary>
/// The part of the battle's view that no control covers. The pages over the battle name their controls that float over it;
/// creatures, effects and damage numbers keep clear of them, so that nothing of the fight hides behind a button.
/// </summary>
public static class OpenWater
{
    /// <summary>
    /// How far clear of a control things stay: badges and glows stick out of their controls, and a frame's glide of the camera
    /// must not bring anything onto one.
    /// </summary>
    public const float Gap = 16;

    private const int Passes = 4;

    private static readonly List<UiRect> s_covers = [];

    // The covers' rectangles, grown by the gap, as they are in one frame, and as they were when last looked at.
    private static List<Rect> s_areas = [];
    private static List<Rect> s_areasBefore = [];
    private static long s_areasFrame = -1;

    // Counted up apart from its property, whose reading works the areas out: a cover given while its page is still being
    // laid out must not fix them for the rest of the frame.
    private static int s_coversVersion;

    /// <summary>Controls that are over the battle from now on, whenever they are shown.</summary>
    public static void Cover(IEnumerable<UiRect> covers)
    {
        s_covers.AddRange(covers);
        s_areasFrame = -1;
        s_coversVersion++;
    }

    /// <summary>Forgets controls given to <see cref="Cover"/>, as their page closes.</summary>
    public static void Uncover(IEnumerable<UiRect> covers)
    {
        foreach (var cover in covers)
            s_covers.Remove(cover);
        s_areasFrame = -1;
        s_coversVersion++;
    }

    /// <summary>
    /// A number that changes whenever the controls' places over the battle do, so that what was worked out against them can
    /// be kept until then.
    /// </summary>
    public static int CoversVersion
    {
        get
        {
            _ = Areas();
            return s_coversVersion;
        }
    }

    /// <summary>Whether any control is over the battle now.</summary>
    public static bool IsCovered => Areas().Count > 0;

    /// <summary>The battle's part of the screen, in screen pixels.</summary>
    public static Rect View => Camera.Main is { } camera
        ? Rect.FromCorners(camera.Viewport.Min * Screen.Size, camera.Viewport.Max * Screen.Size)
        : Screen.SafeArea;

    /// <summary>
    /// The open water as it is now, to ask about many boxes in a row while the camera stays where it is: the view is then
    /// worked out once rather than for each box.
    /// </summary>
    public static Water Now => new(Inset(View));

    /// <summary>Whether a box in screen pixels lies in the view and clear of every control.</summary>
    public static bool IsClear(Rect box) => Now.IsClear(box);

    /// <summary>
    /// The least shift, in screen pixels, that takes a box into the view and off the controls. A box too large for the
    /// room between them ends where the last push left it.
    /// </summary>
    public static Vector2 ShiftClear(Rect box) => Now.ShiftClear(box);

    /// <summary>The view less the gap, with the questions that <see cref="IsClear"/> and <see cref="ShiftClear"/> ask of it.</summary>
    public readonly struct Water(Rect room)
    {
        /// <summary>The view less the gap, in screen pixels.</summary>
        public Rect Room => room;

        public bool IsClear(Rect box) => Holds(room, box) && FirstCover(box) is null;

        /// <summary>Whether a box in screen pixels overlaps a control, wherever it lies in the view.</summary>
        public bool IsUnderCover(Rect box) => FirstCover(box) is not null;

        /// <summary>
        /// The shortest shift, in screen pixels, that takes a box off every control, into the view where it can. Unlike
        /// <see cref="ShiftClear"/>, which glides a pawn a little each frame, it is the final place: among controls that
        /// stand side by side, the way out of one may lead into the next, so every edge of every control is tried.
        /// </summary>
        public Vector2 ShortestWayOff(Rect box)
        {
            var areas = Areas();
            Span<float> xs = stackalloc float[2 * areas.Count + 3], ys = stackalloc float[2 * areas.Count + 3];
            Ways(areas, box, xs, ys, room);
            Vector2? best = null, bestInView = null;
            foreach (float x in xs)
            {
                foreach (float y in ys)
                {
                    var way = new Vector2(x, y);
                    if (bestInView is { } inView && way.LengthSquared() >= inView.LengthSquared())
                        continue;
                    var moved = Moved(box, way);
                    if (FirstCover(moved) is not null)
                        continue;
                    if (Holds(room, moved))
                        bestInView = way;
                    else if (best is not { } other || way.LengthSquared() < other.LengthSquared())
                        best = way;
                }
            }
            return bestInView ?? best ?? ShiftClear(box);
        }

        public Vector2 ShiftClear(Rect box)
        {
            var shift = Vector2.Zero;
            for (int pass = 0; pass < Passes; pass++)
            {
                shift += Into(room, Moved(box, shift));
                if (FirstCover(Moved(box, shift)) is not { } cover)
                    break;
                shift += Out(cover, Moved(box, shift), room);
            }
            return shift;
        }
    }

    // The shifts along each axis that bring an edge of the box to an edge of a control or of the room, and none.
    private static void Ways(List<Rect> areas, Rect box, Span<float> xs, Span<float> ys, Rect room)
    {
        (xs[0], ys[0]) = (0, 0);
        (xs[1], xs[2]) = (room.X - box.X, room.XMax - box.XMax);
        (ys[1], ys[2]) = (room.Y - box.Y, room.YMax - box.YMax);
        for (int i = 0; i < areas.Count; i++)
        {
            (xs[3 + 2 * i], xs[4 + 2 * i]) = (areas[i].X - box.XMax, areas[i].XMax - box.X);
            (ys[3 + 2 * i], ys[4 + 2 * i]) = (areas[i].Y - box.YMax, areas[i].YMax - box.Y);
        }
    }

    private static Rect? FirstCover(Rect box)
    {
        foreach (var area in Areas())
        {
            if (area.Overlaps(box))
                return area;
        }
        return null;
    }

    private static List<Rect> Areas()
    {
        if (s_areasFrame == Time.Frame)
            return s_areas;
        s_areasFrame = Time.Frame;
        (s_areas, s_areasBefore) = (s_areasBefore, s_areas);
        s_areas.Clear();
        using (UiRect.ReadTogether())
        {
            foreach (var cover in s_covers)
            {
                if (cover.Object.IsActive)
                    s_areas.Add(Grown(cover.ScreenRect));
            }
        }
        if (!CollectionsMarshal.AsSpan(s_areas).SequenceEqual(CollectionsMarshal.AsSpan(s_areasBefore)))
            s_coversVersion++;
        return s_areas;
    }

    // The shortest of the four ways out of a cover that keeps the box in the view; with none, the shortest of all.
    private static Vector2 Out(Rect cover, Rect box, Rect view)
    {
        ReadOnlySpan<Vector2> ways =
        [
            new(cover.X - box.XMax, 0), new(cover.XMax - box.X, 0), new(0, cover.Y - box.YMax), new(0, cover.YMax - box.Y),
        ];
        Vector2? shortest = null, shortestInView = null;
        foreach (var way in ways)
        {
            if (shortest is not { } other || way.LengthSquared() < other.LengthSquared())
                shortest = way;
            if (Holds(view, Moved(box, way)) && (shortestInView is not { } inView || way.LengthSquared() < inView.LengthSquared()))
                shortestInView = way;
        }
        return shortestInView ?? shortest!.Value;
    }

    private static Vector2 Into(Rect view, Rect box) => new(Into(view.X, view.XMax, box.X, box.XMax), Into(view.Y, view.YMax, box.Y, box.YMax));

    // A box longer than the room is centred in it.
    private static float Into(float low, float high, float from, float to) =>
        to - from > high - low ? (low + high - from - to) / 2 : Math.Max(0, low - from) + Math.Min(0, high - to);

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.01f && inner.XMax <= outer.XMax + 0.01f && inner.Y >= outer.Y - 0.01f && inner.YMax <= outer.YMax + 0.01f;

    private static Rect Moved(Rect box, Vector2 shift) => box with { X = box.X + shift.X, Y = box.Y + shift.Y };

    private static Rect Grown(Rect area) => new(area.X - Gap, area.Y - Gap, area.Width + 2 * Gap, area.Height + 2 * Gap);

    private static Rect Inset(Rect area) => new(area.X + Gap, area.Y + Gap, area.Width - 2 * Gap, area.Height - 2 * Gap);
}
