namespace Tidemarch.Engine.Drawing.Atlas;

using SkiaSharp;

/// <summary>
/// The pages that hold every raster that is drawn, pictures and texts alike. They follow the canvas that the screen is
/// drawn on: a canvas on another GPU, or none, starts them afresh.
/// </summary>
internal static class Atlas
{
    // Beyond this many screenfuls of the window's pixels, pictures that lie idle make room for new ones.
    private const long ScreenfulsBeforeCrowded = 24;
    private const int BytesPerPixel = 4;

    // A shared page whose rasters take no more than this many pixels is emptied into the others' free room, if they fit
    // there. Moving them costs the frame that does it about 25 ms a million pixels in memory, so a page that holds more
    // keeps them.
    private const long MostPixelsMoved = 400_000;
    public const int FramesBetweenEmptyings = 60;

    // A shared page left empty is kept this long for the next page needed. Making one on the GPU makes a software driver
    // allocate and clear a whole page, which holds that frame up (about 20 ms for a 2048-pixel page), and the pictures of a level change fill a
    // page and go again every few seconds.
    private const int FramesSpareKept = 60 * Time.StepsPerSecond;

    private static readonly List<AtlasPage> s_pages = [];
    private static readonly List<AtlasSlot> s_freed = [];
    private static readonly List<AtlasSlot> s_waiting = [];
    private static IntPtr s_context;
    private static bool s_freedNow;
    private static int s_framesToEmptying;
    private static GRRecordingContext? s_contextObject;
    private static AtlasPage? s_spare;
    private static long s_spareSince;

    // Emptied while this frame's drawing may still read it; the spare from the next frame on.
    private static AtlasPage? s_retiring;

    // The raster that Take is placing, which a slot may keep as it is instead of copying it.
    private static SKImage? s_handedOver;

    /// <summary>The bytes that all pages hold.</summary>
    public static long Bytes
    {
        get
        {
            // Asked in frames, which allocate nothing.
            long bytes = 0;
            foreach (var page in s_pages)
                bytes += page.Bytes;
            return bytes;
        }
    }

    /// <summary>The bytes of all pages, with the one kept spare and the one being retired.</summary>
    public static long HeldBytes => Bytes + (s_spare?.Bytes ?? 0) + (s_retiring?.Bytes ?? 0);

    public static int PageCount => s_pages.Count;

    /// <summary>Whether the pages hold more than what a few screens of pictures need, at the window's scale.</summary>
    public static bool IsCrowded
    {
        get
        {
            long screenful = BytesPerPixel * (long)(Screen.Width * Runtime.RasterScale) * (long)(Screen.Height * Runtime.RasterScale);
            return Bytes > ScreenfulsBeforeCrowded * screenful;
        }
    }

    /// <summary>Called as each frame begins, with the screen's canvas.</summary>
    public static void Follow(SKCanvas canvas)
    {
        var context = canvas.Context;
        var handle = context?.Handle ?? IntPtr.Zero;
        if (handle == s_context)
            return;
        Clear();
        (s_context, s_contextObject) = (handle, context);
    }

    /// <summary>Copies part of a picture onto a page.</summary>
    public static AtlasSlot Place(SKImage picture, SKRectI from)
    {
        var slot = PlaceAnywhere(picture, from);
        if (Coverage.IsWorthFinding(from.Width, from.Height))
        {
            slot.Covered = Coverage.Of(picture, from);
            slot.IsOpaque = slot.Covered is null && Coverage.IsOpaque(picture, from);
        }
        return slot;
    }

    public static AtlasSlot Place(SKImage picture) => Place(picture, SKRectI.Create(picture.Width, picture.Height));

    /// <summary>
    /// Puts a raster made for the atlas on it, and owns it from then on. While its write to a page waits, the slot keeps
    /// the raster itself rather than a copy of it, so that a burst of new pictures holds each of them once.
    /// </summary>
    public static AtlasSlot Take(SKImage raster)
    {
        s_handedOver = raster;
        try
        {
            var slot = Place(raster);
            if (!slot.Keeps(raster))
                raster.Dispose();
            return slot;
        }
        finally
        {
            s_handedOver = null;
        }
    }

    /// <summary>
    /// Puts on the pages what was placed on them while the last frame was being drawn. Called before a frame draws
    /// anything, so that the GPU never has to stop drawing the screen to write a page that the screen reads from.
    /// </summary>
    public static void WriteWaiting()
    {
        foreach (var slot in s_waiting)
            slot.WriteWaiting();
        s_waiting.Clear();
    }

    /// <summary>Gives the slot's room back once the frame is drawn, since the frame may still read it.</summary>
    public static void Free(AtlasSlot? slot)
    {
        if (slot is { IsLive: true })
            s_freed.Add(slot);
    }

    /// <summary>Gives a slot's room back at once; only for one that this frame has not drawn.</summary>
    public static void FreeNow(AtlasSlot? slot)
    {
        if (slot is not { IsLive: true })
            return;
        slot.DropWaiting();
        slot.Page.Free(slot);
        s_freedNow = true;
    }

    /// <summary>
    /// Moves the rasters of the emptiest shared page onto the others, when they all fit there, and drops it. Rasters come
    /// and go, and would otherwise leave every page partly used and the next new raster needing a page more. Called
    /// before a frame draws anything, so that nothing drawn still reads the page.
    /// </summary>
    public static void EmptyTheEmptiestPage()
    {
        if (--s_framesToEmptying > 0)
            return;
        s_framesToEmptying = FramesBetweenEmptyings;
        if (Emptiest() is not { } emptiest)
            return;
        var moves = new List<(AtlasSlot Slot, AtlasPage Page, SKRectI Area)>(emptiest.Slots.Count);
        foreach (var slot in emptiest.Slots.OrderByDescending(static slot => slot.Height))
        {
            if (RoomElsewhere(slot, emptiest) is not { } room)
            {
                moves.ForEach(static move => move.Page.Free(move.Area));
                return;
            }
            moves.Add((slot, room.Page, room.Area));
        }
        foreach (var (slot, page, area) in moves)
        {
            // One whose write still waits is written where it goes.
            if (!slot.IsWaiting)
                page.Write(emptiest.Picture, slot.Area, area);
            slot.MoveTo(page, area);
            page.Slots.Add(slot);
        }
        emptiest.Slots.Clear();
        s_pages.Remove(emptiest);
        if (IsSpareWanted(emptiest))
        {
            emptiest.Reset();
            s_retiring = emptiest;
        }
        else
            emptiest.Dispose();
    }

    private static AtlasPage? Emptiest()
    {
        AtlasPage? emptiest = null;
        long least = MostPixelsMoved;
        int shared = 0;
        foreach (var page in s_pages)
        {
            if (!page.IsShared)
                continue;
            shared++;
            if (page.UsedPixels is var used && used <= least)
                (emptiest, least) = (page, used);
        }
        return shared > 1 ? emptiest : null;
    }

    private static (AtlasPage Page, SKRectI Area)? RoomElsewhere(AtlasSlot slot, AtlasPage leaving)
    {
        foreach (var page in s_pages)
        {
            if (page != leaving && page.IsShared && page.TryPlace(slot.Width, slot.Height, out var area, onAnyShelf: true))
                return (page, area);
        }
        return null;
    }

    /// <summary>Called as each frame ends: frees what was given back, and drops pages left empty.</summary>
    public static void EndFrame()
    {
        KeepSpare();
        if (s_freed.Count == 0 && !s_freedNow)
            return;
        s_freedNow = false;
        foreach (var slot in s_freed)
        {
            slot.DropWaiting();
            slot.Page.Free(slot);
        }
        s_freed.Clear();
        s_pages.RemoveAll(static page =>
        {
            if (!page.IsEmpty)
                return false;
            // Drawn in this frame, but not again before the next.
            if (IsSpareWanted(page))
                (s_spare, s_spareSince) = (page.Reset(), Time.Frame);
            else
                page.Dispose();
            return true;
        });
    }

    // A screen drawn only when it changes places no burst of new pictures, and the spare would be held for nothing.
    private static bool IsSpareWanted(AtlasPage page) => page.IsFullSize && s_spare is null && s_retiring is null && !Screen.DrawOnlyChanges;

    private static void KeepSpare()
    {
        if (s_retiring is not null)
            (s_spare, s_spareSince, s_retiring) = (s_retiring, Time.Frame, null);
        if (s_spare is not null && (Time.Frame - s_spareSince > FramesSpareKept || Screen.DrawOnlyChanges))
            DropSpare();
    }

    private static void DropSpare()
    {
        s_spare?.Dispose();
        s_retiring?.Dispose();
        (s_spare, s_retiring) = (null, null);
    }

    /// <summary>Drops every page and the canvas they followed, which the host is about to replace.</summary>
    public static void Detach()
    {
        Clear();
        (s_context, s_contextObject) = (IntPtr.Zero, null);
    }

    /// <summary>Drops every page; their slots are dead, and whoever holds one rasterises anew.</summary>
    public static void Clear()
    {
        QuadBatch.Flush();
        foreach (var page in s_pages)
            page.Dispose();
        s_pages.Clear();
        DropSpare();
        s_freed.Clear();
        s_waiting.ForEach(static slot => slot.DropWaiting());
        s_waiting.Clear();
    }

    private static AtlasSlot PlaceAnywhere(SKImage picture, SKRectI from)
    {
        if (!AtlasPage.IsLarge(from.Width, from.Height))
        {
            if (TryShared(picture, from) is { } placed)
                return placed;
            // Once crowded, rather than a new page, which is all resident at once, the room of pictures that nobody has seen
            // for a while, or else room on a shelf higher than the picture. Before that, an effect that comes back every few
            // seconds keeps its rasters, and is not made and written again each time.
            if (IsCrowded && Sprite.FreeIdleRasters() && TryShared(picture, from) is { } instead)
                return instead;
            if (TryShared(picture, from, onAnyShelf: true) is { } wasteful)
                return wasteful;
        }
        var (width, height) = AtlasPage.SizeFor(from.Width, from.Height);
        var made = TakeSpare(width, height) ?? new AtlasPage(s_contextObject, width, height);
        s_pages.Add(made);
        made.TryPlace(from.Width, from.Height, out var first);
        return Write(made, picture, from, first);
    }

    private static AtlasPage? TakeSpare(int width, int height)
    {
        var spare = s_spare;
        if (spare is null || width != spare.Width || height != spare.Height)
            return null;
        s_spare = null;
        return spare;
    }

    private static AtlasSlot? TryShared(SKImage picture, SKRectI from, bool onAnyShelf = false)
    {
        foreach (var page in s_pages)
        {
            if (page.TryPlace(from.Width, from.Height, out var area, onAnyShelf))
                return Write(page, picture, from, area);
        }
        return null;
    }

    // A page on the GPU is written before the next frame; until then the raster is drawn from a copy of its own.
    private static AtlasSlot Write(AtlasPage page, SKImage picture, SKRectI from, SKRectI area)
    {
        var slot = new AtlasSlot(page, area);
        page.Slots.Add(slot);
        if (!page.IsOnGpu)
        {
            page.Write(picture, from, area);
            return slot;
        }
        slot.Wait(ReferenceEquals(picture, s_handedOver) && IsWholeOnPagesFormat(picture, from) ? picture : CopyOf(picture, from));
        s_waiting.Add(slot);
        return slot;
    }

    private static bool IsWholeOnPagesFormat(SKImage picture, SKRectI from)
    {
        using var pixels = picture.PeekPixels();
        return pixels is { ColorType: SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul } && from == SKRectI.Create(picture.Width, picture.Height);
    }

    // Copied once, straight from the picture's pixels when it has them: a raster of a band of the screen is a megabyte,
    // and every copy costs the frame that places it.
    private static SKImage CopyOf(SKImage picture, SKRectI from)
    {
        using var pixels = picture.PeekPixels();
        if (pixels is not null && pixels.ColorType == SKColorType.Rgba8888 && pixels.AlphaType == SKAlphaType.Premul)
        {
            using var area = pixels.ExtractSubset(from);
            return SKImage.FromPixelCopy(area);
        }
        var info = new SKImageInfo(from.Width, from.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var copy = new SKBitmap(info);
        picture.ReadPixels(copy.PeekPixels(), from.Left, from.Top);
        return SKImage.FromPixelCopy(copy.PeekPixels());
    }
}
