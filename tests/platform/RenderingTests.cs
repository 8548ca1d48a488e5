using System.Globalization;
using SkiaSharp;

namespace Wardrobia.Tests;

public class RenderingTests : StageTest
{
    static readonly Color Red = Color.FromRgb(0xFF0000), Blue = Color.FromRgb(0x0000FF);

    [FreshFact]
    public void Tints_masks_fills_and_materials_reach_the_pixels()
    {
        var window = Box("window", 400, 100);
        window.Add<Mask>();
        var image = Patch(Red, window, size: 400);
        image.FillAmount = 0.75f;

        Assert.Equal(SKColors.Red, PixelAt(Middle));
        Assert.Equal(SKColors.Black, PixelAt(Middle + new Vector2(0, 80)));
        Assert.Equal(SKColors.Black, PixelAt(Middle + new Vector2(150, 0)));

        window.Add(new Image { Material = new Material(Saturation: 0) });
        Assert.True(PixelAt(Middle) is { Red: > 0 } gray && gray.Red == gray.Blue);
    }

    [FreshFact]
    public void A_fading_group_does_not_show_its_lower_layers()
    {
        var figure = Box("figure");
        Patch(Red, figure);
        Patch(Blue, figure);
        figure.Add<CanvasGroup>().Alpha = 0.5f;

        Assert.True(PixelAt(Middle) is { Red: 0, Blue: > 120 and < 135 });
    }

    [FreshFact]
    public void Only_a_visible_change_asks_for_a_redraw()
    {
        var (shown, hidden) = (Patch(Red, Stage.Root), Patch(Blue, Stage.Root));
        hidden.Node.Active = false;
        PixelAt(Middle);

        hidden.Node.ScaleTo(2, 1);
        shown.Node.ScaleTo(1, 1);
        Run(1);
        Assert.False(Stage.NeedsRedraw);

        shown.Node.Destroy();
        Assert.True(Stage.NeedsRedraw);
    }

    [FreshFact]
    public void Only_where_a_changed_node_was_and_is_now_is_drawn_again_as_far_as_its_mask_shows_it()
    {
        Patch(Red, Stage.Root);
        var window = Box("window", 400, 400);
        window.AnchoredPosition = new Vector2(0, 600);
        window.Add<Mask>();
        var moving = Patch(Blue, window);
        using var bitmap = new SKBitmap(Stage.Width / 4, Stage.Height / 4);
        using var canvas = new SKCanvas(bitmap);
        Renderer.DrawScreen(canvas, bitmap.Info.Rect);

        moving.Node.AnchoredPosition = new Vector2(150, 0);
        var changed = Renderer.DrawChanges(canvas, bitmap.Info.Rect);

        // The window lies on pixels 85 to 185 across and 40 to 140 down; the margin is two pixels.
        Assert.NotNull(changed);
        Assert.All(changed, rect => Assert.True(SKRectI.Create(83, 38, 104, 104).Contains(rect), $"{rect} lies outside the mask"));
        Assert.Equal((SKColors.Black, SKColors.Blue), (bitmap.GetPixel(122, 90), bitmap.GetPixel(160, 90)));

        Patch(Blue, Stage.Root, size: 1500);
        Assert.Null(Renderer.DrawChanges(canvas, bitmap.Info.Rect));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(135, 240));
    }

    /// <summary>A cell of a list is drawn again wherever it draws, also where what it holds stands far out of its rectangle.</summary>
    [FreshFact]
    public void A_change_far_out_of_a_cells_rectangle_is_drawn()
    {
        var column = Box("column", 400, 400);
        column.Add<StackLayout>();
        var stem = Patch(Red, Box("cell", 400, 100, column), size: 60);
        stem.Node.AnchoredPosition = new Vector2(0, -400);
        using var bitmap = new SKBitmap(Stage.Width / 4, Stage.Height / 4);
        using var canvas = new SKCanvas(bitmap);
        Renderer.DrawScreen(canvas, bitmap.Info.Rect);

        stem.Color = Blue;
        Assert.NotNull(Renderer.DrawChanges(canvas, bitmap.Info.Rect));
        var point = stem.Node.ScreenRect.Center;
        Assert.Equal(SKColors.Blue, bitmap.GetPixel((int)point.X / 4, (Stage.Height - (int)point.Y) / 4));
    }

    /// <summary>
    /// A turned sprite is drawn in part as it is drawn whole, also where a change cuts across its edge: Skia decides which
    /// pixels on the edge of a turned rectangle it fills by stepping along the edge from where the clip cuts it.
    /// </summary>
    [FreshFact]
    public void A_turned_sprite_is_drawn_in_part_as_whole_where_a_change_cuts_its_edge()
    {
        var turned = Patch(Red, Stage.Root, size: 400);
        turned.Node.Rotation = 3;
        var under = Patch(Blue, Stage.Root, size: 40);
        under.Node.SendToBack();
        using var bitmap = Drawn();

        // A patch below the left edge changes, here and there along it.
        for (var y = -180f; y <= 180; y += 15)
        {
            under.Node.AnchoredPosition = new Vector2(-200 + y * MathF.Tan(float.DegreesToRadians(3)), y);
            using var canvas = new SKCanvas(bitmap);
            Renderer.DrawChanges(canvas, bitmap.Info.Rect);
            under.Color = under.Color == Blue ? Red : Blue;
            Assert.NotNull(Renderer.DrawChanges(canvas, bitmap.Info.Rect));
            using var whole = Drawn();
            var got = bitmap.GetPixelSpan();
            var want = whole.GetPixelSpan();
            var i = got.CommonPrefixLength(want) / sizeof(uint);
            var (x, row) = (i % whole.Width, i / whole.Width);
            Assert.True(got.SequenceEqual(want), $"({x}, {row}) is {bitmap.GetPixel(x, row)} drawn in part where a whole drawing "
                + $"gives {whole.GetPixel(x, row)}, with the change at {y}");
        }

        static SKBitmap Drawn()
        {
            var bitmap = new SKBitmap(Stage.Width / 3, Stage.Height / 3);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Black);
            Renderer.DrawScreen(canvas, bitmap.Info.Rect);
            return bitmap;
        }
    }

    /// <summary>
    /// A node that keeps its picture shows every change below it, also one made while it was hidden or under cover, and
    /// takes its picture along where it moves.
    /// </summary>
    [FreshFact]
    public void A_kept_picture_goes_out_of_date_with_any_change_below_its_node()
    {
        var green = Color.FromRgb(0x00FF00);
        var figure = Box("figure", 400, 400);
        figure.KeepsPicture = true;
        var (back, front) = (Patch(Red, figure, 400), Patch(Blue, figure, 100));
        var cover = Box("cover", Stage.Width, Stage.Height);
        (cover.CoversScreen, cover.Active) = (true, false);
        cover.Add(new Image { Sprite = Sprite.White, Color = Color.White });

        using var bitmap = new SKBitmap(Stage.Width / 4, Stage.Height / 4);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Renderer.DrawScreen(canvas, bitmap.Info.Rect);
        var side = new Vector2(150, 0);
        Assert.Equal((SKColors.Blue, SKColors.Red), (At(Middle), At(Middle + side)));

        Change(() => front.Color = green);
        Assert.Equal(SKColors.Lime, At(Middle));

        Change(() => figure.AnchoredPosition = new Vector2(-150.6f, 21.3f));
        var centre = figure.Position;
        Assert.Equal((SKColors.Lime, SKColors.Red, SKColors.Black), (At(centre), At(centre + side), At(Middle + side)));

        Change(() => front.Node.Active = false);
        Assert.Equal(SKColors.Red, At(centre));

        Change(() => cover.Active = true);
        front.Node.Active = true;
        Box("dot", 40, 40, front.Node).Add(new Image { Sprite = Sprite.White, Color = Blue });
        Change(() => cover.Active = false);
        Assert.Equal((SKColors.Blue, SKColors.Lime), (At(centre), At(centre + new Vector2(40, 0))));

        Change(() => figure.Active = false);
        back.Node.SetParent(Stage.Root);
        back.Color = Blue;
        Change(() => figure.Active = true);
        Assert.Equal((SKColors.Black, SKColors.Blue), (At(centre - side), At(Middle)));

        // The picture is made in the background once a drawing finds nothing changed since the one before, and is
        // then drawn in its stead: the last drawing shows it.
        void Change(Action change)
        {
            change();
            Renderer.DrawChanges(canvas, bitmap.Info.Rect);
            for (var i = 0; i < 3; i++)
            {
                Thread.Sleep(20);
                Renderer.DrawScreen(canvas, bitmap.Info.Rect);
            }
        }

        SKColor At(Vector2 point) => bitmap.GetPixel((int)point.X / 4, (Stage.Height - (int)point.Y) / 4);
    }

    /// <summary>
    /// A tilted figure that moves is drawn from its picture, in the very pixels that drawing its children there gives, for
    /// as long as its tilt stays; a new tilt draws the children again until a picture of that one is made.
    /// </summary>
    [FreshFact]
    public void A_kept_picture_holds_in_a_turned_space_while_the_turn_stays()
    {
        var figure = Box("figure", 400, 400);
        (figure.Rotation, figure.AnchoredPosition) = (9, new Vector2(-150.6f, 21.3f));
        var patches = Enumerable.Range(0, 10).Select(i => Patch(i % 2 == 0 ? Red : Blue, figure, 400 - 36 * i)).ToList();
        using var kept = new SKBitmap(Stage.Width / 4, Stage.Height / 4);
        using var drawn = new SKBitmap(Stage.Width / 4, Stage.Height / 4);
        var steps = DrawingSteps();
        figure.KeepsPicture = true;
        DrawUntilKept(kept);
        Assert.True(DrawingSteps() < steps / 2, "the resting figure is drawn layer by layer");

        figure.AnchoredPosition = new Vector2(93.4f, -61.7f);
        Assert.True(DrawingSteps() < steps / 2, "the moved figure is drawn layer by layer");
        Draw(kept);

        // A change below that is undone at once has the children drawn as they are.
        patches[^1].Node.Active = false;
        patches[^1].Node.Active = true;
        Draw(drawn);
        AssertAlike();

        figure.Rotation = 12;
        Assert.True(DrawingSteps() >= steps, "the figure is drawn from a picture of another tilt");
        Draw(drawn);
        DrawUntilKept(kept);
        AssertAlike();

        void AssertAlike()
        {
            var want = drawn.GetPixelSpan();
            var got = kept.GetPixelSpan();
            for (var i = 0; i < want.Length; i++)
                Assert.True(Math.Abs(want[i] - got[i]) <= 1, $"byte {i} of the picture is {got[i]} where drawing gives {want[i]}");
        }
    }

    /// <summary>A node that goes under a parent off the stage, or under cover, leaves nothing of itself where it was.</summary>
    [FreshFact]
    public void A_node_moved_off_the_stage_or_under_cover_is_drawn_away()
    {
        var under = Box("under", Stage.Width, Stage.Height);
        var cover = Patch(Blue, Stage.Root, size: 2000);
        cover.Node.CoversScreen = true;
        var patch = Patch(Red, Stage.Root);
        using var bitmap = new SKBitmap(Stage.Width / 4, Stage.Height / 4);
        using var canvas = new SKCanvas(bitmap);
        Renderer.DrawScreen(canvas, bitmap.Info.Rect);

        foreach (var parent in (Transform[])[under, new Transform("away")])
        {
            patch.Node.SetParent(Stage.Root);
            Renderer.DrawChanges(canvas, bitmap.Info.Rect);
            Assert.Equal(SKColors.Red, At(Middle));

            patch.Node.SetParent(parent);
            Renderer.DrawChanges(canvas, bitmap.Info.Rect);
            Assert.True(At(Middle) == SKColors.Blue, $"the patch moved under {parent.Name} is still shown");
        }

        SKColor At(Vector2 point) => bitmap.GetPixel((int)point.X / 4, (Stage.Height - (int)point.Y) / 4);
    }

    /// <summary>Particles below a node that keeps its picture go on moving on the screen.</summary>
    [FreshFact]
    public void Particles_below_a_kept_picture_move_on()
    {
        var figure = Box("figure", 800, 400);
        figure.KeepsPicture = true;
        var field = Box("field", 1, 1, figure);
        field.Add(new ParticleEmitter { Sprites = [Sprite.White], Burst = 1, Size = 40, Speed = 400, Direction = 0, Lifetime = 2 });
        field.Add(new ParticleView());
        using var bitmap = new SKBitmap(Stage.Width / 4, Stage.Height / 4);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Renderer.DrawScreen(canvas, bitmap.Info.Rect);
        for (var i = 0; i < 30; i++)
        {
            Frame();
            Renderer.DrawChanges(canvas, bitmap.Info.Rect);
            Thread.Sleep(5);
        }

        // Born at the middle, the particle flies 200 units to the right in half a second.
        var at = (int)Middle.X / 4 + 200 / 4;
        var lit = Enumerable.Range(0, bitmap.Width).Where(x => bitmap.GetPixel(x, bitmap.Height / 2) != SKColors.Black).ToList();
        Assert.True(lit.Count > 0 && lit.Contains(at) && lit.Min() > (int)Middle.X / 4, $"the particle is shown at {string.Join(", ", lit)}");
    }

    /// <summary>
    /// A painting whose pixels are still being made when a kept picture is recorded is not waited for: the picture is
    /// made once they are ready, and shows it.
    /// </summary>
    [FreshFact]
    public void A_kept_picture_is_made_once_a_painting_below_is_ready()
    {
        using var ready = new ManualResetEventSlim();
        using var white = new SKPaint { Color = SKColors.White };
        var slow = new PaintedSprite(new Vector2(200), (canvas, rect) =>
        {
            ready.Wait(TimeSpan.FromSeconds(10));
            canvas.DrawRect(rect, white);
        });

        // Beyond the right of the screen only the picture draws the painting, so its pixels are first asked for there.
        var figure = Box("figure", 400, 400);
        figure.KeepsPicture = true;
        for (var i = 0; i < 8; i++)
            Patch(i % 2 == 0 ? Red : Blue, figure, 400 - 40 * i);
        var painting = Box("painting", 200, 200, figure);
        painting.AnchoredPosition = new Vector2(700, 0);
        painting.Add(new Image { Sprite = slow });
        using var bitmap = new SKBitmap(Stage.Width / 4, Stage.Height / 4);
        var steps = DrawingSteps();
        for (var i = 0; i < 3; i++)
            Draw(bitmap);
        Assert.True(DrawingSteps() >= steps, "the picture was made without the painting");

        ready.Set();
        for (var tries = 0; tries < 200 && DrawingSteps() >= steps / 2; tries++)
            Thread.Sleep(10);
        Assert.True(DrawingSteps() < steps / 2, "no picture was made once the painting was ready");

        figure.AnchoredPosition = new Vector2(-450, 0);
        Draw(bitmap);
        Assert.Equal(SKColors.White, bitmap.GetPixel((int)(Middle.X - 450 + 700) / 4, bitmap.Height / 2));
    }

    [FreshFact]
    public void No_particle_is_born_in_its_emitters_hollow()
    {
        var field = Box("field", 800, 800);
        field.Add(new ParticleEmitter { Sprites = [Sprite.White], Burst = 200, Size = 40, Hollow = new Rect(-300, -300, 600, 600) });
        field.Add(new ParticleView());
        Run(0.3f);

        Assert.Equal(SKColors.Black, PixelAt(Middle + new Vector2(0, 100)));
        Assert.Equal(SKColors.Black, PixelAt(Middle - new Vector2(240, 240)));
        var lit = Enumerable.Range(0, 40).Count(i => PixelAt(Middle + new Vector2(-390 + 20 * i, 370)) != SKColors.Black);
        Assert.True(lit > 10, $"only {lit} of 40 points along the rim are lit");
    }

    [FreshFact]
    public void The_window_is_veiled_by_the_dimmers_shown_as_far_as_they_show_and_no_further_than_an_opaque_screen()
    {
        var popup = Box("popup", Stage.Width, Stage.Height);
        var dimmer = Patch(Red.WithAlpha(0.5f), popup);
        dimmer.Node.DimsWindow = true;
        PixelAt(Middle);
        Assert.Equal(Red.WithAlpha(0.5f), Renderer.WindowVeil);

        popup.Add<CanvasGroup>().Alpha = 0.5f;
        Patch(Blue.WithAlpha(0.5f), Stage.Root).Node.DimsWindow = true;
        PixelAt(Middle);
        Assert.Equal(0.25f + 0.5f * 0.75f, Renderer.WindowVeil.A, 0.001f);
        Assert.Equal(0.5f / 0.625f, Renderer.WindowVeil.B, 0.001f);

        Box("screen").CoversScreen = true;
        PixelAt(Middle);
        Assert.Equal(Color.Clear, Renderer.WindowVeil);
    }

    /// <summary>
    /// On the processor a tinted sprite is drawn from pixels that were tinted once and are kept beside its own, in the
    /// colours that drawing it through the tint gives; a material is laid on alike.
    /// </summary>
    [FreshFact]
    public void A_tinted_sprite_is_tinted_once_and_its_pixels_are_kept()
    {
        var sprite = new PaintedSprite(new Vector2(400), (canvas, rect) =>
        {
            canvas.Clear(SKColors.White);
            canvas.ClipRect(rect with { Left = rect.MidX });
            canvas.Clear(SKColors.White.WithAlpha(128));
        });
        var image = Box("tinted", 400, 400).Add(new Image { Sprite = sprite });
        var left = Middle - new Vector2(100, 0);
        PixelAt(Middle);
        var own = Renderer.KeptBytes;

        image.Color = Color.FromRgb(0xC86432);
        Assert.Equal(new SKColor(0xC8, 0x64, 0x32), PixelAt(left));
        Assert.True(PixelAt(Middle + new Vector2(100, 0)) is { Red: 100 or 101, Green: 50, Blue: 25 }, "the translucent half");
        Assert.Equal(2 * own, Renderer.KeptBytes);
        PixelAt(Middle);
        Assert.Equal(2 * own, Renderer.KeptBytes);

        image.Material = new Material(Saturation: 0);
        Assert.True(PixelAt(left) is { Red: > 0 } gray && gray.Red == gray.Green && gray.Green == gray.Blue, $"{PixelAt(left)}");
        Assert.Equal(3 * own, Renderer.KeptBytes);
    }

    [FreshFact]
    public void A_capture_leaves_out_what_lies_over_its_subject()
    {
        var subject = Box("subject");
        Patch(Red, subject);
        Patch(Blue, Stage.Root);

        using var picture = Texture.Decode(Renderer.Capture(subject, subject.ScreenRect).EncodePng())!;

        Assert.Equal(new Vector2(200), picture.Size);
        Assert.All([(0, 0), (199, 199)], at => Assert.Equal((Color32)Red, picture.PixelAt(at.Item1, at.Item2)));
    }

    [FreshTheory]
    [InlineData(1, true)]
    [InlineData(1.04, false)]
    public void A_painting_shown_at_its_own_size_is_copied_pixel_for_pixel_wherever_it_lies(float scale, bool isSharp)
    {
        // Columns four units wide, a pixel each in a window a quarter of the screen's size, laid half a pixel aside.
        using var white = new SKPaint { Color = SKColors.White };
        var stripes = new PaintedSprite(new Vector2(160), (canvas, rect) =>
        {
            for (var x = 0f; x < rect.Width; x += 8)
                canvas.DrawRect(x, 0, 4, rect.Height, white);
        })
        { IsNeverScaled = true };
        var node = Box("stripes", 160, 160);
        node.Add(new Image { Sprite = stripes });
        (node.AnchoredPosition, node.Scale) = (new Vector2(2, 2), new Vector2(scale));

        using var bitmap = new SKBitmap(Stage.Width / 4, Stage.Height / 4);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Renderer.DrawScreen(canvas, bitmap.Info.Rect);
        var row = Enumerable.Range(bitmap.Width / 2 - 15, 30).Select(x => bitmap.GetPixel(x, bitmap.Height / 2).Red).ToList();

        Assert.Equal(isSharp, row.All(level => level is 0 or 255));
        Assert.Contains(row, level => level > 128);
    }

    /// <summary>
    /// A filtered image covers the pixels whose centres its rectangle covers, however its samples are moved within them:
    /// where its edges lie a hair before a pixel's centre, it has that pixel and not the next.
    /// </summary>
    [FreshFact]
    public void A_scaled_image_covers_the_pixels_that_its_rectangle_covers_where_its_edges_lie_a_hair_before_their_centres()
    {
        // Eight pixels, a red border round blue, shown over twenty at a pixel to a unit, from a thousandth of a pixel
        // above and left of the centre of pixel (500, 500) to as much above and left of that of (520, 520).
        using var pixels = new SKBitmap(8, 8);
        pixels.Erase(SKColors.Red);
        pixels.Erase(SKColors.Blue, SKRectI.Create(1, 1, 6, 6));
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        var node = Box("framed", 20, 20);
        node.Add(new Image { Sprite = Texture.Decode(png.ToArray()) });
        var corner = new Vector2(500.499f, Stage.Height - 500.499f);
        node.AnchoredPosition += corner - new Vector2(node.ScreenRect.X, node.ScreenRect.Max.Y);

        using var bitmap = new SKBitmap(Stage.Width, Stage.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Renderer.DrawScreen(canvas, bitmap.Info.Rect);

        var across = Enumerable.Range(498, 24).Select(x => bitmap.GetPixel(x, 510)).ToList();
        var down = Enumerable.Range(498, 24).Select(y => bitmap.GetPixel(510, y)).ToList();
        foreach (var line in new[] { across, down })
        {
            Assert.Equal([SKColors.Black, SKColors.Black], [line[0], line[1]]);
            Assert.Equal([SKColors.Red, SKColors.Red], [line[2], line[^3]]);
            Assert.Equal([SKColors.Black, SKColors.Black], [line[^2], line[^1]]);
        }
    }

    [FreshFact]
    public void A_trimmed_sprite_keeps_its_place_and_outlives_its_bundle()
    {
        var path = Path.Combine(Folder, "hat.bytes");
        using (var file = File.Create(path))
            SpriteArchive.Write(file, [new PackedSprite("hat", new Vector2(200), Ink(SKColors.Red, new Vector2(150, 0), 50))]);

        var bundle = AssetBundle.Open(path)!;
        Box("hat").Add(new Image { Sprite = bundle.LoadAsset<Sprite>("hat") });
        bundle.Unload(alsoTakenAssets: false);

        Assert.Equal(SKColors.Red, PixelAt(Middle + new Vector2(75)));
        Assert.Equal(SKColors.Black, PixelAt(Middle));
    }

    [FreshFact]
    public void The_untinted_part_of_a_sprite_takes_the_alpha_and_the_material_but_not_the_tint()
    {
        var path = Path.Combine(Folder, "face.bytes");
        var (skin, paint) = (Ink(SKColors.White, Vector2.Zero, 200), Ink(SKColors.Lime, new Vector2(150, 0), 50));
        using (var file = File.Create(path))
            SpriteArchive.Write(file, [new PackedSprite("face", new Vector2(200), skin, paint)]);
        var face = Box("face").Add(new Image { Sprite = AssetBundle.Open(path)!.LoadAsset<Sprite>("face"), Color = Red });
        var cheek = Middle + new Vector2(75);

        Assert.Equal((SKColors.Red, SKColors.Lime), (PixelAt(Middle), PixelAt(cheek)));

        face.Color = Red.WithAlpha(0.5f);
        Assert.InRange(PixelAt(cheek).Green, 120, 135);

        (face.Color, face.Material) = (Red, new Material(Saturation: 0));
        Assert.True(PixelAt(cheek) is { Green: > 140 } gray && gray.Green == gray.Blue);
    }

    [FreshFact]
    public void A_preloaded_sprite_is_not_shown_and_is_painted_only_once_while_others_come_and_go()
    {
        var paintings = 0;
        var next = new PaintedSprite(Stage.Screen.Size, (canvas, _) =>
        {
            Interlocked.Increment(ref paintings);
            canvas.Clear(SKColors.Red);
        });
        Box("preload").Add(new Preload(next));
        Assert.Equal(SKColors.Black, PixelAt(Middle));
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref paintings) == 1, TimeSpan.FromSeconds(30)));

        var image = Box("image").Add(new Image());
        for (var i = 0; i < 80; i++)
        {
            image.Sprite = new PaintedSprite(Stage.Screen.Size, (canvas, _) => canvas.Clear(SKColors.Blue));
            Assert.Equal(SKColors.Blue, PixelAt(Middle));
        }

        image.Sprite = next;
        Assert.Equal((SKColors.Red, 1), (PixelAt(Middle), paintings));
        Assert.InRange(Renderer.KeptBytes, 1, 20 << 20); // Half of what was painted.
    }

    [FreshFact]
    public void Text_wraps_and_shrinks_into_its_box_and_reads_tags_only_when_asked()
    {
        var text = Box("text", 300, 100).Add(new Text { Value = "<color=red>a</color>" });
        var literal = text.InkSize.X;
        text.ReadsColorTags = true;
        Assert.True(text.InkSize.X < literal / 5);

        (text.Value, text.Wraps, text.SmallestSize) =
            ("Many more words than two lines could hold, and anunbrokenonethatistoolong", true, 8);
        Assert.True(text.InkSize is { X: > 200 and <= 300, Y: > 50 and <= 100 });
    }

    [FreshTheory]
    [InlineData("My Berry Café Dress")]
    [InlineData("WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301")]
    [InlineData("👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧🇫🇷🇫🇷🇫🇷🇫🇷👍🏽👍🏽👍🏽👍🏽")]
    [InlineData("我的草莓咖啡连衣裙真的很漂亮春天夏天秋")]
    [InlineData("Berry  Berry  Berry  Berry  Berry")]
    public void A_name_too_long_for_its_box_ends_after_a_whole_character_with_an_ellipsis(string name)
    {
        var text = Box("name", 260, 60).Add(new Text { Value = name, FontSize = 36, EndsWithEllipsis = true });
        var kept = text.Shown[..^1];

        Assert.EndsWith("…", text.Shown);
        Assert.True(text.InkSize is { X: > 200 and <= 260, Y: 36 * 1.2f }, $"{text.InkSize} for {text.Shown}");
        Assert.StartsWith(kept, name, StringComparison.Ordinal);
        Assert.Contains(kept.Length, StringInfo.ParseCombiningCharacters(name));
        Assert.False(char.IsWhiteSpace(kept[^1]));
        Assert.Equal(name, text.Value);

        text.Node.Size = new Vector2(4000, 60);
        Assert.Equal(name, text.Shown);
    }

    /// <summary>How many steps a recording of the whole screen takes.</summary>
    static int DrawingSteps()
    {
        var pixels = SKRect.Create(Stage.Width / 4, Stage.Height / 4);
        using var recorder = new SKPictureRecorder();
        Renderer.DrawScreen(recorder.BeginRecording(pixels), pixels);
        using var drawing = recorder.EndRecording();
        return drawing.ApproximateOperationCount;
    }

    /// <summary>Draws the screen until a figure that rests has had the time to make its picture, which the last drawing shows.</summary>
    static void DrawUntilKept(SKBitmap bitmap)
    {
        for (var i = 0; i < 3; i++)
        {
            Draw(bitmap);
            Thread.Sleep(20);
        }

        Draw(bitmap);
    }

    static void Draw(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Renderer.DrawScreen(canvas, bitmap.Info.Rect);
    }

    static PackedInk Ink(SKColor color, Vector2 offset, float size)
    {
        using var pixels = new SKBitmap(30, 30);
        pixels.Erase(color);
        var png = pixels.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        return new PackedInk(offset, new Vector2(size), () => png, HalfPng: () => png);
    }

    static Image Patch(Color color, Transform parent, float size = 200) =>
        Box("patch", size, size, parent).Add(new Image { Sprite = Sprite.White, Color = color });
}
