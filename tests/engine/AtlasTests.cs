namespace Tidemarch.Tests;

using SkiaSharp;

public class AtlasTests
{
    private const string Backdrop = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1080" height="1920"><rect width="1080" height="1920" fill="#08f"/></svg>
        """;

    [Fact]
    public void AWindowLargerThanItsDisplayRastersNoSharperThanTheDisplayAndLetsGoOnceItShrinks() => Sandbox.Run(() =>
    {
        const float Display = 0.5f, Huge = 8, Small = 0.25f;
        const long Byte = 4, Slack = 2;
        var root = UiCanvas.Create("Canvas").Rect;
        UiRect.Create("Backdrop", root).Stretch().Object.Add(new Image { Sprite = Sprite.FromSvg(Backdrop) });
        UiRect.Create("Title", root).Stretch().Object.Add(new Label { Text = "潮督", FontSize = 400, OutlineWidth = 8 });
        Runtime.LargestRasterScale = Display;
        using var recorder = new SKPictureRecorder();
        long Draw(float scale)
        {
            Runtime.Step();
            Runtime.Draw(recorder.BeginRecording(SKRect.Create(Screen.Width * scale, Screen.Height * scale)), scale);
            recorder.EndRecording().Dispose();
            return Atlas.Bytes + TextRaster.SheetBytes;
        }
        static long Screenful(float scale) => Byte * (long)(Screen.Width * scale + Slack) * (long)(Screen.Height * scale + Slack);

        // A shared page, the backdrop's own, and the text's sheet, which is no larger than the screen.
        Assert.InRange(Draw(Huge), 0, Byte * AtlasPage.Side * AtlasPage.Side + 2 * Screenful(Display));
        Draw(Small);
        Assert.InRange(Draw(Small), 0, Byte * AtlasPage.Side * AtlasPage.Side + 2 * Screenful(Small));

        // A canvas that is about to be replaced keeps nothing, and the next frame rasterises again.
        Runtime.ReleaseCanvas();
        Assert.Equal(0, Atlas.Bytes + TextRaster.SheetBytes);
        Assert.InRange(Draw(Small), 1, Byte * AtlasPage.Side * AtlasPage.Side + 2 * Screenful(Small));
    });

    [Fact]
    public void TheTextsSheetIsLetGoOfAsWellWhenOnlyTheDisplayLowersTheScale() => Sandbox.Run(() =>
    {
        const float Sharp = 0.5f, Soft = 0.25f;
        var root = UiCanvas.Create("Canvas").Rect;
        UiRect.Create("Title", root).Stretch().Object.Add(new Label { Text = "潮督", FontSize = 400, OutlineWidth = 8 });
        using var recorder = new SKPictureRecorder();
        long SheetAfterDrawing(float display, float window)
        {
            Runtime.LargestRasterScale = display;
            for (int frame = 0; frame < 2; frame++)
            {
                Runtime.Step();
                Runtime.Draw(recorder.BeginRecording(SKRect.Create(Screen.Width * window, Screen.Height * window)), window);
                recorder.EndRecording().Dispose();
            }
            return TextRaster.SheetBytes;
        }

        long sharp = SheetAfterDrawing(Sharp, Sharp);
        long soft = SheetAfterDrawing(Sharp, Soft);
        Assert.True(soft < sharp);
        SheetAfterDrawing(Sharp, Sharp);
        Assert.Equal(soft, SheetAfterDrawing(Soft, Sharp));
    });

    [Theory]
    // At a tenth of the screen's scale a screenful is 80 kB, so that one shared page is already a crowd; at the screen's
    // own scale it is not.
    [InlineData(0.1f, true)]
    [InlineData(1f, false)]
    public void ACrowdedAtlasTakesTheRoomOfPicturesNotSeenForAWhileRatherThanAPageButNotOfPosesOfAPictureOnShow(float scale, bool crowded) => Sandbox.Run(() =>
    {
        // Each picture is a quarter of a page.
        Runtime.LargestRasterScale = scale;
        int side = (int)(Quarter / scale), half = side / 2;
        string square = $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}"><rect width="{side}" height="{side}"/></svg>""";
        string swimmer = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}" data-clips="Swim:2">
              <rect width="{side}" height="{side}"><animate data-clip="Swim" attributeName="width" values="{side};{half}"/></rect>
            </svg>
            """;
        var poses = Sprite.FromSvg(swimmer).Clip("Swim");
        var idle = Sprite.FromSvg(square);
        var shown = Sprite.FromSvg(square);
        foreach (var sprite in poses.Append(idle).Append(shown))
            sprite.RasterInTime(1);
        Assert.Equal(1, Atlas.PageCount);

        // Only the first pose is drawn for a few seconds: the second stands ready for it all the while.
        for (int frame = 0; frame < 4 * Time.StepsPerSecond; frame++)
        {
            Runtime.Step();
            poses[0].RasterInTime(1);
            shown.RasterInTime(1);
        }
        Assert.Equal(crowded, Atlas.IsCrowded);
        Sprite.FromSvg(square).RasterInTime(1);
        Assert.Equal(crowded ? 1 : 2, Atlas.PageCount);

        int rasterised = Sprite.RasterisedInFrames;
        poses[1].RasterInTime(1);
        shown.RasterInTime(1);
        Assert.Equal(rasterised, Sprite.RasterisedInFrames);
        idle.RasterInTime(1);
        Assert.Equal(crowded ? rasterised + 1 : rasterised, Sprite.RasterisedInFrames);
    });

    [Theory]
    // How large the first pose is shown for a while, if at all, and whether the second's large raster is then made again.
    [InlineData(4f, false)]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void APictureOnShowLetsGoOfThePosesOfASizeItIsNoLongerShownAtButOneOffTheScreenKeepsThem(float shownMeanwhile, bool madeAgain) => Sandbox.Run(() =>
    {
        const string Swimmer = """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" data-clips="Swim:2">
              <rect width="100" height="100"><animate data-clip="Swim" attributeName="width" values="100;50"/></rect>
            </svg>
            """;
        var poses = Sprite.FromSvg(Swimmer).Clip("Swim");
        foreach (var pose in poses)
            pose.RasterInTime(4);

        // A shape that stared up close now roams far off: its close-up poses are not kept for as long as it is on show.
        // One that left the screen meanwhile comes back as it went, as a monster with the next wave.
        for (int frame = 0; frame < 6 * Time.StepsPerSecond; frame++)
        {
            Runtime.Step();
            if (shownMeanwhile > 0)
                poses[0].RasterInTime(shownMeanwhile);
        }
        Sprite.DropIdleRasters();
        int rasterised = Sprite.RasterisedInFrames;
        poses[1].RasterInTime(4);
        Assert.Equal(madeAgain ? rasterised + 1 : rasterised, Sprite.RasterisedInFrames);
    });

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void AScreenDrawnOnlyWhenItChangesKeepsNoRasterItCoversAndNoSparePage(bool drawOnlyChanges, int pages) => Sandbox.Run(() =>
    {
        // Each picture is a quarter of a page: four fill the first, the fifth opens a second.
        string square = $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Quarter}" height="{Quarter}"><rect width="{Quarter}" height="{Quarter}"/></svg>""";
        var covered = Enumerable.Range(0, 4).Select(_ => Sprite.FromSvg(square)).ToList();
        var coveredPage = covered.Select(sprite => sprite.RasterInTime(1)!.Page).Distinct().Single();
        var shown = Sprite.FromSvg(square);
        shown.RasterInTime(1);
        Assert.Equal(2, Atlas.PageCount);

        // A screen such as the sleep screen covers all but one, and is drawn a frame later.
        Screen.DrawOnlyChanges = drawOnlyChanges;
        Runtime.Step();
        shown.RasterInTime(1);
        Sprite.DropIdleRasters();
        Atlas.EndFrame();
        Assert.Equal(pages, Atlas.PageCount);
        Assert.Equal(drawOnlyChanges, coveredPage.IsDisposed);

        int rasterised = Sprite.RasterisedInFrames;
        shown.RasterInTime(1);
        covered[0].RasterInTime(1);
        Assert.Equal(drawOnlyChanges ? rasterised + 1 : rasterised, Sprite.RasterisedInFrames);
    });

    // The bytes of drawings kept, and how many of the pictures are read again.
    [Theory]
    [InlineData(4 << 20, 0)]
    [InlineData(0, 3)]
    public void APictureShownAgainAfterItsRastersWentIsNotReadAgainWhileItsDrawingIsKept(long kept, int readAgain) => Sandbox.Run(() =>
    {
        Sprite.KeptDrawingBytes = kept;
        var pictures = new[] { "red", "lime", "blue" }.Select(colour => Sprite.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="40" fill="{colour}"/></svg>
            """)).ToArray();
        foreach (var picture in pictures)
            picture.RasterInTime(1);
        int read = Sprite.DrawingsRead;

        for (int frame = 0; frame < 61 * Time.StepsPerSecond; frame++)
            Runtime.Step();
        Sprite.DropIdleRasters();
        Atlas.EndFrame();
        int rasterised = Sprite.RasterisedInFrames;
        var shown = pictures.Select(picture => ShownAt(picture.RasterInTime(1)!, 50, 50)).ToArray();

        Assert.Equal((rasterised + 3, read + readAgain), (Sprite.RasterisedInFrames, Sprite.DrawingsRead));
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Blue], shown);
    });

    // Shelves are laid out the same on a page of any size; these two fill one larger than the shared ones.
    private const int LargePage = 2048;

    [Fact]
    public void APageTakesBackTheRoomOfShelvesLeftEmptyForRastersOfAnotherHeight()
    {
        using var page = new AtlasPage(null, LargePage, LargePage);
        List<SKRectI> Fill(int width, int height)
        {
            var placed = new List<SKRectI>();
            while (page.TryPlace(width, height, out var area))
                placed.Add(area);
            return placed;
        }
        var low = Fill(1000, 100);
        int tallOnAFreshPage;
        using (var fresh = new AtlasPage(null, LargePage, LargePage))
        {
            for (tallOnAFreshPage = 0; fresh.TryPlace(1000, 300, out _); tallOnAFreshPage++)
            {
            }
        }

        // The low rasters of 19 shelves, two a shelf, go in bands of four shelves (the last band three, and the room
        // below): each band is high enough for one shelf of two tall rasters, and keeps the rest for later.
        const int LowShelf = 104;
        var gone = low.Where(area => area.Top / LowShelf % 8 < 4).ToList();
        gone.ForEach(page.Free);
        var tall = Fill(1000, 300);
        Assert.Equal(3 * 2, tall.Count);

        // Once all are gone the page is as good as new.
        low.Except(gone).Concat(tall).ToList().ForEach(page.Free);
        Assert.Equal(tallOnAFreshPage, Fill(1000, 300).Count);
    }

    [Fact]
    public void RastersThatComeAndGoNeverShareAPixelOfAPage()
    {
        var chance = new SeededChance(19);
        using var page = new AtlasPage(null, LargePage, LargePage);
        var live = new List<SKRectI>();
        for (int step = 0; step < 4000; step++)
        {
            if (live.Count > 0 && chance.Next(3) == 0)
            {
                int index = chance.Next(live.Count);
                page.Free(live[index]);
                live.RemoveAt(index);
            }
            else if (page.TryPlace(chance.Next(1, 400), chance.Next(1, 300), out var area, onAnyShelf: chance.Next(2) == 0))
            {
                var framed = SKRectI.Inflate(area, AtlasPage.Padding, AtlasPage.Padding);
                Assert.InRange(framed.Bottom, 0, page.Height);
                Assert.DoesNotContain(live, other => SKRectI.Inflate(other, AtlasPage.Padding, AtlasPage.Padding).IntersectsWith(framed));
                live.Add(area);
            }
        }
        Assert.InRange(live.Count, 100, int.MaxValue);

        // Every piece of room taken, on shelves or where the page was free across them, comes back.
        live.ForEach(page.Free);
        Assert.True(page.TryPlace(LargePage - 2 * AtlasPage.Padding, LargePage - 2 * AtlasPage.Padding, out _));
    }

    [Fact]
    public void ARasterThatNoShelfHasRoomForGoesWhereThePageIsFreeAcrossShelvesOfOtherHeights()
    {
        // A page of this side, whatever the shared one's.
        const int Side = 1024;
        using var page = new AtlasPage(null, Side, Side);
        // Shelves of heights far apart, down to the page's foot, each holding two rasters that leave 324 pixels at its end:
        // too narrow for a third, and no shelf is about as high as the raster sought.
        var placed = new List<SKRectI>();
        foreach (int height in new[] { 30, 54, 94, 150, 230, 30, 54, 94, 150, 118 })
        {
            for (int twice = 0; twice < 2; twice++)
            {
                Assert.True(page.TryPlace(348, height, out var area));
                placed.Add(area);
            }
        }
        Assert.All(placed, area => Assert.Equal(area.Left < 350 ? 1 : 351, area.Left));

        Assert.True(page.TryPlace(300, 250, out var across));
        var framed = SKRectI.Inflate(across, AtlasPage.Padding, AtlasPage.Padding);
        Assert.InRange(framed.Left, 700, Side - framed.Width);
        Assert.DoesNotContain(placed, area => SKRectI.Inflate(area, AtlasPage.Padding, AtlasPage.Padding).IntersectsWith(framed));

        // The shelves it lies across give none of its room away, and it gives it back as it goes.
        var beside = new List<SKRectI>();
        while (page.TryPlace(20, 30, out var area))
            beside.Add(area);
        Assert.DoesNotContain(beside, area => SKRectI.Inflate(area, AtlasPage.Padding, AtlasPage.Padding).IntersectsWith(framed));
        beside.ForEach(page.Free);
        page.Free(across);
        Assert.True(page.TryPlace(300, 250, out var again));
        Assert.Equal(across, again);
    }

    // Four fill a page, so a fifth opens a second.
    private const int Quarter = (AtlasPage.Side - 24) / 2;

    private static SKImage Plain(int index)
    {
        using var bitmap = new SKBitmap(Quarter, Quarter);
        bitmap.Erase(new SKColor((byte)(40 * index), (byte)(255 - 40 * index), 128));
        return SKImage.FromBitmap(bitmap);
    }

    private static SKColor ShownAt(AtlasSlot slot, int x, int y)
    {
        using var shown = SKBitmap.FromImage(slot.Page.Picture.Subset(slot.Area));
        return shown.GetPixel(x, y);
    }

    [Fact]
    public void ARasterHandedToTheAtlasShowsAsItWasAndIsLetGoOfOnceItLiesOnAPage() => Sandbox.Run(() =>
    {
        var raster = Plain(3);
        SKColor expected;
        using (var pixels = SKBitmap.FromImage(raster))
            expected = pixels.GetPixel(Quarter / 2, Quarter / 2);
        var slot = Atlas.Take(raster);
        Assert.Equal(IntPtr.Zero, raster.Handle);
        Assert.Equal(expected, ShownAt(slot, Quarter / 2, Quarter / 2));
    });

    [Fact]
    public void ARasterThatFitsNowhereElseGoesBesideATallOneRatherThanOnAnotherPage() => Sandbox.Run(() =>
    {
        static SKImage Plain(int width, int height)
        {
            using var bitmap = new SKBitmap(width, height);
            bitmap.Erase(SKColors.Teal);
            return SKImage.FromBitmap(bitmap);
        }
        // A backdrop's shelf, and two squares below it that leave too little height for a shelf of the low one.
        foreach (var (width, height) in new[] { (300, 450), (Quarter, Quarter), (Quarter, Quarter), (100, 70) })
        {
            using var picture = Plain(width, height);
            Atlas.Place(picture);
        }
        Assert.Equal(1, Atlas.PageCount);
    });

    [Fact]
    public void TheRastersOfAMostlyEmptyPageMoveOntoAnotherThatHasRoomAndLookTheSameUnlessTooManyToMoveInAFrame() => Sandbox.Run(() =>
    {
        static void EmptyAfterAWhile()
        {
            for (int frame = 0; frame < Atlas.FramesBetweenEmptyings; frame++)
                Atlas.EmptyTheEmptiestPage();
        }
        // Four quarters fill a page, so a small picture after them opens a second, whose raster fits nowhere else yet.
        var quarters = Enumerable.Range(0, 5).Select(Plain).ToList();
        var slots = quarters.Take(4).Select(Atlas.Place).ToList();
        using var bitmap = new SKBitmap(300, 200);
        bitmap.Erase(SKColors.Orange);
        using var picture = SKImage.FromBitmap(bitmap);
        var small = Atlas.Place(picture);
        Assert.Equal(2, Atlas.PageCount);
        EmptyAfterAWhile();
        Assert.Equal(2, Atlas.PageCount);

        // Once a quarter goes, it moves onto the first page.
        Atlas.Free(slots[0]);
        Atlas.EndFrame();
        EmptyAfterAWhile();
        Assert.Equal(1, Atlas.PageCount);
        Assert.True(small.IsLive);
        Assert.Same(slots[1].Page, small.Page);
        Assert.Equal([SKColors.Orange, SKColors.Orange, SKColors.Orange], [ShownAt(small, 0, 0), ShownAt(small, 150, 70), ShownAt(small, 299, 199)]);

        // A quarter that opens a page again stays on it when room comes free on the first: it is too many pixels to move.
        var alone = Atlas.Place(quarters[4]);
        Atlas.Free(slots[1]);
        Atlas.EndFrame();
        EmptyAfterAWhile();
        Assert.Equal(2, Atlas.PageCount);
        Assert.NotSame(small.Page, alone.Page);
    });

    [Fact]
    public void AnEmptiedPageBecomesTheNextPageNeededWithoutRevivingRastersThatLayOnIt() => Sandbox.Run(() =>
    {
        var pictures = Enumerable.Range(0, 6).Select(Plain).ToList();
        var slots = pictures.Take(5).Select(Atlas.Place).ToList();
        var second = slots[4].Page;
        Atlas.Free(slots[4]);
        Atlas.EndFrame();
        Assert.Equal(1, Atlas.PageCount);
        Assert.False(slots[4].IsLive);

        // The next raster takes the same page, and the spot that the old one had: given back again, the old one frees nothing.
        var next = Atlas.Place(pictures[5]);
        Assert.Same(second, next.Page);
        Assert.Equal(slots[4].Area, next.Area);
        Atlas.Free(slots[4]);
        Atlas.EndFrame();
        Assert.True(next.IsLive);
        Assert.Equal(2, Atlas.PageCount);
        var wanted = SKBitmap.FromImage(pictures[5]).GetPixel(0, 0);
        Assert.Equal([wanted, wanted], [ShownAt(next, 0, 0), ShownAt(next, Quarter - 1, Quarter - 1)]);

        // A page kept for a minute and more without use goes.
        Atlas.Free(next);
        Atlas.EndFrame();
        for (int frame = 0; frame <= 61 * Time.StepsPerSecond; frame++)
            Runtime.Step();
        Atlas.EndFrame();
        Assert.NotSame(second, Atlas.Place(pictures[5]).Page);
    });

    [Fact]
    public void PosesMadeAheadGoOnTheAtlasAMegabyteAFrameButAPoseShownGoesAtOnce() => Sandbox.Run(() =>
    {
        // Six poses of 400 x 400 pixels, 640 kB each, all made on the other thread as soon as one is shown.
        const int Poses = 6;
        Runtime.LargestRasterScale = 0.1f;
        Sprite.RasterBudget = TimeSpan.Zero;
        string widths = string.Join(';', Enumerable.Range(0, Poses).Select(pose => 4000 - 200 * pose));
        var poses = Sprite.FromSvg($$"""
            <svg xmlns="http://www.w3.org/2000/svg" width="4000" height="4000" data-clips="Swim:{{Poses}}">
              <rect width="4000" height="4000"><animate data-clip="Swim" attributeName="width" values="{{widths}}"/></rect>
            </svg>
            """).Clip("Swim");
        Assert.Null(poses[0].RasterInTime(1));
        Assert.True(SpinWait.SpinUntil(() => Sprite.ReadyToAdopt == Poses, TimeSpan.FromMinutes(1)));

        var waiting = new List<int>();
        Sprite.AdoptPrepared();
        waiting.Add(Sprite.ReadyToAdopt);
        Assert.NotNull(poses[Poses - 1].RasterInTime(1));
        waiting.Add(Sprite.ReadyToAdopt);
        Sprite.AdoptPrepared();
        waiting.Add(Sprite.ReadyToAdopt);
        Sprite.AdoptPrepared();
        waiting.Add(Sprite.ReadyToAdopt);
        Assert.Equal([4, 3, 1, 0], waiting);
    });

    [Fact]
    public void APictureIsDrawnFromItsRasterOfTheScaleBeforeUntilItsRasterAtTheNewScaleIsMadeAndThenLetsItGo() => Sandbox.Run(() =>
    {
        var sprite = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="400" height="400"><rect width="400" height="400"/></svg>""");
        Runtime.LargestRasterScale = 0.5f;
        var before = sprite.RasterInTime(1)!;
        Runtime.Step();

        // A window dragged through two sizes: nothing may be rasterised in the frames, so each waits for the other thread.
        Sprite.RasterBudget = TimeSpan.Zero;
        Runtime.LargestRasterScale = 0.4f;
        Assert.Same(before, sprite.RasterInTime(1));
        Runtime.Step();
        Runtime.LargestRasterScale = 0.25f;
        Assert.Same(before, sprite.RasterInTime(1));

        Assert.True(SpinWait.SpinUntil(() => Sprite.ReadyToAdopt == 1, TimeSpan.FromMinutes(1)));
        Sprite.AdoptPrepared();
        var after = sprite.RasterInTime(1);
        Assert.Equal(100, after?.Width);
        Atlas.EndFrame();

        // The old raster's room is free again: the next raster of its size takes its very spot.
        using var bitmap = new SKBitmap(before.Width, before.Height);
        Assert.Equal(before.Area, Atlas.Place(SKImage.FromBitmap(bitmap)).Area);
    });

    [Theory]
    // Shown at, the raster's width, sizes about it that the same raster serves, and the picture's density.
    [InlineData(1f, 100, 0.7f, 1.2f, 1f)]
    [InlineData(1.5f, 168, 1.1f, 2f, 1f)]
    [InlineData(0.6f, 59, 0.4f, 0.7f, 1f)]
    [InlineData(3f, 336, 2.2f, 4f, 1f)]
    // A soft picture has half the pixels each way, and breathes as far.
    [InlineData(4f, 200, 2.6f, 4.9f, 0.5f)]
    [InlineData(3f, 168, 2.2f, 4f, 0.5f)]
    public void APictureIsRasterisedNearTheSizeItIsShownAndKeepsItsRasterAsItBreathes(
        float shown, int width, float smallest, float largest, float density) => Sandbox.Run(() =>
    {
        var sprite = Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" data-density="{density}"><rect width="100" height="100"/></svg>""");
        var raster = sprite.RasterInTime(shown);
        Assert.Equal(width, raster?.Width);
        foreach (float breath in new[] { smallest, largest, shown })
            Assert.Same(raster, sprite.RasterInTime(breath));
    });

    // A large layer, clear but for a slanted ray and a rock at its foot, as the backdrops are.
    private const string Layer = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1280" height="720">
        <path d="M300 0h90l-45 600h-180z" fill="#fff" fill-opacity="0.4"/><path d="M700 720l80-160 60 20 90-100 70 240z" fill="#4a94dc"/>
        </svg>
        """;

    [Fact]
    public void AnOpaqueBigPictureIsDrawnWithoutReadingWhatIsBeneathAndLooksTheSame() => Sandbox.Run(() =>
    {
        using var picture = Sprite.FromSvg(Backdrop).Raster(0.25f);
        var slot = Atlas.Place(picture);
        using var layer = Sprite.FromSvg(Layer).Raster(0.5f);
        Assert.Equal([true, false], new[] { slot, Atlas.Place(layer) }.Select(placed => placed.IsOpaque));

        SKBitmap Draw(AtlasSlot drawn, float alpha)
        {
            var screen = new SKBitmap(400, 500);
            using var canvas = new SKCanvas(screen);
            canvas.Clear(SKColors.Red);
            QuadBatch.Add(canvas, drawn, Matrix3x2.CreateScale(0.77f) * Matrix3x2.CreateTranslation(40.3f, 20.6f), Color.White.WithAlpha(alpha), null);
            QuadBatch.Flush();
            return screen;
        }
        // Faded, it is drawn over what is beneath as any other.
        foreach (float alpha in new[] { 1, 0.5f })
        {
            using var read = Draw(new AtlasSlot(slot.Page, slot.Area), alpha);
            using var unread = Draw(slot, alpha);
            Assert.Equal(read.Pixels, unread.Pixels);
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARasterDrawnUprightAtItsOwnSizeLandsOnWholePixelsAsSmoothSamplingDrawsItThere(bool byCorners) => Sandbox.Run(() =>
    {
        using var picture = Sprite.FromSvg(Layer).Raster(0.25f);
        var slot = Atlas.Place(picture);
        SKBitmap Draw(Action<SKCanvas> draw)
        {
            var screen = new SKBitmap(400, 250);
            using var canvas = new SKCanvas(screen);
            canvas.Clear(SKColors.Navy);
            draw(canvas);
            QuadBatch.Flush();
            return screen;
        }
        var whole = SKRect.Create(slot.Width, slot.Height);
        Span<SKPoint> corners = stackalloc SKPoint[4];

        using var snapped = Draw(canvas =>
        {
            var offAxis = Matrix3x2.CreateTranslation(30.4f, 20.6f);
            if (!byCorners)
            {
                QuadBatch.Add(canvas, slot, offAxis, Color.White, null);
                return;
            }
            Span<SKPoint> drawn = stackalloc SKPoint[4];
            QuadBatch.Corners(whole, offAxis, drawn);
            QuadBatch.AddWhole(canvas, slot, drawn, Color.White, null);
        });
        QuadBatch.Corners(whole, Matrix3x2.CreateTranslation(30, 21), corners);
        var onPixels = corners.ToArray();
        using var smooth = Draw(canvas => QuadBatch.Add(canvas, slot, whole, onPixels, Color.White, null));
        Assert.Equal(smooth.Pixels, snapped.Pixels);
    });

    [Fact]
    public void ASmallRasterOnWholePixelsJoinsTheSmoothDrawAroundItAndLooksAsIfDrawnAlone() => Sandbox.Run(() =>
    {
        const string Badge = """
            <svg xmlns="http://www.w3.org/2000/svg" width="48" height="20"><rect x="3" y="2" width="40" height="15" rx="6" fill="#fc4"/><circle cx="12" cy="9" r="5" fill="#a13"/></svg>
            """;
        using var badge = Sprite.FromSvg(Badge).Raster(1);
        using var big = Sprite.FromSvg(Layer).Raster(0.25f);
        var (small, large) = (Atlas.Place(badge), Atlas.Place(big));
        var stretched = Matrix3x2.CreateScale(1.7f, 1.3f);
        // Each of them in turn, as labels and panels come in a page: smooth, on whole pixels, smooth again.
        (AtlasSlot Slot, Matrix3x2 ToScreen)[] Scene(AtlasSlot onPixels) =>
        [
            (small, stretched * Matrix3x2.CreateTranslation(10.3f, 5.6f)),
            (onPixels, Matrix3x2.CreateTranslation(60, 40)),
            (small, stretched * Matrix3x2.CreateTranslation(30.7f, 12.2f)),
        ];
        (SKBitmap, int) Draw(AtlasSlot onPixels, bool alone)
        {
            var screen = new SKBitmap(300, 200);
            using var canvas = new SKCanvas(screen);
            canvas.Clear(SKColors.Navy);
            QuadBatch.TakeDrawCount();
            foreach (var (slot, toScreen) in Scene(onPixels))
            {
                QuadBatch.Add(canvas, slot, toScreen, Color.White, null);
                if (alone)
                    QuadBatch.Flush();
            }
            QuadBatch.Flush();
            return (screen, QuadBatch.TakeDrawCount());
        }

        var (joined, draws) = Draw(small, alone: false);
        var (apart, _) = Draw(small, alone: true);
        Assert.Equal(1, draws);
        Assert.Equal(apart.Pixels, joined.Pixels);
        // A big one is read one texel a pixel, in a draw of its own.
        Assert.Equal(3, Draw(large, alone: false).Item2);
    });

    [Theory]
    [InlineData(100, 2)]
    [InlineData(20, 4)]
    public void PanelsAndLabelsFromTwoPagesShareDrawsWhereNothingBetweenOverlapsAndLookAsIfDrawnInTurn(float secondPanelX, int draws) => Sandbox.Run(() =>
    {
        // Two pages, as when the shared page has filled up: a panel on one, and a label drawn over each panel on the other.
        using var panels = new AtlasPage(null, 64, 64);
        using var labels = new AtlasPage(null, 64, 64);
        using var panel = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><rect x="2" y="2" width="36" height="36" rx="8" fill="#3a6" fill-opacity="0.8"/></svg>""").Raster(1);
        using var label = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="20" height="20"><circle cx="10" cy="10" r="9" fill="#fc4" fill-opacity="0.7"/></svg>""").Raster(1);
        AtlasSlot Put(AtlasPage page, SKImage picture)
        {
            var area = SKRectI.Create(AtlasPage.Padding, AtlasPage.Padding, picture.Width, picture.Height);
            page.Write(picture, SKRectI.Create(picture.Width, picture.Height), area);
            return new AtlasSlot(page, area);
        }
        var (onPanels, onLabels) = (Put(panels, panel), Put(labels, label));
        // Stretched a little, so that each is sampled smoothly and none is a draw of its own.
        (AtlasSlot Slot, float X, float Y)[] scene = [(onPanels, 0, 0), (onLabels, 10.3f, 10.6f), (onPanels, secondPanelX, 0), (onLabels, secondPanelX + 10.3f, 10.6f)];
        (SKBitmap, int) Draw(bool inTurn)
        {
            var screen = new SKBitmap(160, 60);
            using var canvas = new SKCanvas(screen);
            canvas.Clear(SKColors.Navy);
            QuadBatch.TakeDrawCount();
            foreach (var (slot, x, y) in scene)
            {
                QuadBatch.Add(canvas, slot, Matrix3x2.CreateScale(1.1f) * Matrix3x2.CreateTranslation(x, y), Color.White, null);
                if (inTurn)
                    QuadBatch.Flush();
            }
            QuadBatch.Flush();
            return (screen, QuadBatch.TakeDrawCount());
        }

        var (gathered, gatheredDraws) = Draw(inTurn: false);
        var (inTurn, _) = Draw(inTurn: true);
        Assert.Equal(draws, gatheredDraws);
        Assert.Equal(inTurn.Pixels, gathered.Pixels);
    });

    [Fact]
    public void TintedRastersShareOneDrawAndLookAsTheirTintFiltersMakeThem() => Sandbox.Run(() =>
    {
        using var picture = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="40" height="30"><rect x="3" y="2" width="34" height="26" rx="6" fill="#e8d4a0" fill-opacity="0.9"/></svg>""").Raster(1);
        var slot = Atlas.Place(picture);
        Color[] tints = [new(1, 0.5f, 0.25f), new(0.2f, 0.8f, 1, 0.6f), Color.White.WithAlpha(0.4f)];
        var filters = tints.Select(tint => SKColorFilter.CreateLighting(tint.WithAlpha(1).ToSkia(), SKColors.Black)).ToArray();
        (SKBitmap, int) Draw(bool byFilter)
        {
            var screen = new SKBitmap(160, 50);
            using var canvas = new SKCanvas(screen);
            canvas.Clear(SKColors.Navy);
            QuadBatch.TakeDrawCount();
            for (int i = 0; i < tints.Length; i++)
            {
                var toScreen = Matrix3x2.CreateScale(1.2f) * Matrix3x2.CreateTranslation(3.4f + 50 * i, 5.7f);
                if (byFilter)
                    QuadBatch.Add(canvas, slot, toScreen, Color.White.WithAlpha(tints[i].A), filters[i]);
                else
                    QuadBatch.Add(canvas, slot, toScreen, tints[i], null);
            }
            QuadBatch.Flush();
            return (screen, QuadBatch.TakeDrawCount());
        }

        var (byColour, draws) = Draw(byFilter: false);
        var (byFilter, filteredDraws) = Draw(byFilter: true);
        Array.ForEach(filters, filter => filter.Dispose());
        Assert.Equal((1, 3), (draws, filteredDraws));
        Assert.All(byColour.Pixels.Zip(byFilter.Pixels), pair =>
        {
            var (a, b) = pair;
            Assert.InRange(Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue)), 0, 1);
        });
    });

    [Theory]
    [InlineData(0.77f, 0.77f, 0, 1)]
    [InlineData(-0.61f, 0.93f, 0, 1)]
    [InlineData(0.77f, 0.77f, 0.12f, 1)]
    [InlineData(1.4f, 1.4f, 0, 0.5f)]
    public void ABigPictureIsFilledOnlyWhereItHoldsColourAndLooksJustAsItDidWhole(float across, float down, float turn, float magnification) => Sandbox.Run(() =>
    {
        // At half size it shares a page with others, and is left out in parts all the same.
        using var picture = Sprite.FromSvg(Layer).Raster(magnification);
        var slot = Atlas.Place(picture);
        Assert.InRange(slot.Covered!.Sum(part => part.Width * part.Height), 1, picture.Width * picture.Height / 3);

        // Drawn smaller, mirrored or turned, and off the pixel grid, the parts give the whole's pixels.
        SKBitmap Draw(AtlasSlot drawn)
        {
            var screen = new SKBitmap(1000, 700);
            using var canvas = new SKCanvas(screen);
            canvas.Clear(SKColors.Navy);
            var toScreen = Matrix3x2.CreateScale(across, down) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(40.3f - Math.Min(across, 0) * picture.Width, 20.6f);
            QuadBatch.Add(canvas, drawn, toScreen, Color.White, null);
            QuadBatch.Flush();
            return screen;
        }
        using var whole = Draw(new AtlasSlot(slot.Page, slot.Area));
        using var cut = Draw(slot);
        int worst = 0;
        for (int y = 0; y < whole.Height; y++)
        {
            for (int x = 0; x < whole.Width; x++)
            {
                SKColor a = whole.GetPixel(x, y), b = cut.GetPixel(x, y);
                worst = Math.Max(worst, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs));
            }
        }
        Assert.InRange(worst, 0, 1);
    });
}
