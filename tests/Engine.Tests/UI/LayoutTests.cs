/*
 * Checks placement, reparenting, scaling, columns, slices and group alpha, mostly by the quads
 * that the canvas really draws. Rectangles are given as x, y, width and height from the bottom
 * left with y pointing up, and the quads come in drawing order, parents before children.
 */
namespace NIRK.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void Anchored_rectangles_follow_the_window()
    {
        var strip = Root.Solid("Strip", Color.White, Place.Top(20, down: 5, inset: 10));
        strip.SceneObject.Solid("Badge", Color.White, Place.At(Anchor.BottomRight, -2, 3, 8, 6));
        // The strip's bottom is 200 - 5 - 20 = 175 and its width 400 - 2 * 10 = 380. The badge
        // ends 2 units left of the strip's right edge at 390, so it starts at 388 - 8 = 380.
        Assert.Equal([new Rect(10, 175, 380, 20), new Rect(380, 178, 8, 6)], DrawnQuads());

        Host.World.Screen.Resize(100, 300);
        Assert.Equal([new Rect(10, 275, 80, 20), new Rect(80, 278, 8, 6)], DrawnQuads());
    }

    [Fact]
    public void An_offset_moves_one_corner_and_a_local_position_moves_the_anchored_one()
    {
        var rect = Root.Box("Box", Place.Fill(10)).RectTransform;
        rect.OffsetMin = new Vector2(30, 50);
        // Fill(10) puts the maximum offset at -10, and moving the other corner leaves it there:
        // the width is 400 - 30 - 10 = 360, the height 200 - 50 - 10 = 140.
        Assert.Equal((new Vector2(-10), new Vector2(360, 140)), (rect.OffsetMax, rect.Size));

        rect.Transform.LocalPosition += new Vector3(5, 0, 0);
        // A move shifts both corners, so the minimum offset goes from 30 to 35 in x.
        Assert.Equal(new Vector2(35, 50), rect.OffsetMin);
    }

    [Theory]
    [InlineData(false, 205)]
    [InlineData(true, 5)]
    public void A_new_parent_keeps_the_anchored_position_or_the_place_on_screen(bool keepWorldPose, float left)
    {
        var image = Root.Solid("Image", Color.White, Place.At(Anchor.BottomLeft, 5, 5, 10, 10));
        // The new parent begins at x = 200. Keeping the anchored 5 lands the image at 205, while
        // keeping the world pose leaves it at 5.
        image.SceneObject.SetParent(Root.Box("RightHalf", Place.Right(200)), keepWorldPose);
        Assert.Equal([new Rect(left, 5, 10, 10)], DrawnQuads());
    }

    [Theory]
    [InlineData(false, 0, 2.5f)]
    [InlineData(false, 1, 4)]
    [InlineData(true, 0, 2)]
    public void A_scaler_matches_one_side_or_keeps_pixels_whole(bool wholePixels, float match, float scale)
    {
        // The width allows a scale of 400 / 160 = 2.5 and the height 200 / 50 = 4; a match of 0
        // picks the first and 1 the second. Whole pixels turn 2.5 into 2.
        Root.Add(new CanvasScaler { ReferenceResolution = new(160, 50), MatchWidthOrHeight = match, WholePixels = wholePixels });
        Root.Solid("Image", Color.White, Place.At(Anchor.BottomLeft, 2, 2, 10, 10));
        Assert.Equal([new Rect(2 * scale, 2 * scale, 10 * scale, 10 * scale)], DrawnQuads());
    }

    [Fact]
    public void A_column_closes_the_gap_of_a_hidden_child()
    {
        var column = Root.Column("Column", Place.Fill(), spacing: 4, Anchor.TopLeft);
        column.Solid("First", Color.White, Place.Sized(30, 10));
        column.Solid("Hidden", Color.White, Place.Sized(30, 10)).Hidden();
        column.Solid("Last", Color.White, Place.At(Anchor.TopRight, 0, 0, 20, 6));
        Host.Step();
        // The last child's top is 190 - 4 = 186, so it starts at 180; a gap kept for the hidden
        // child would put it at 166. Its own top right anchor gives way to the column's left
        // alignment.
        Assert.Equal([new Rect(0, 190, 30, 10), new Rect(0, 180, 20, 6)], DrawnQuads());
    }

    [Fact]
    public void Nine_slices_keep_their_corners_and_a_fill_crops_them()
    {
        var sprite = new Sprite(new Texture(12, 12)) { Border = new SpriteBorder(2, 3, 4, 5) };
        var image = Root.Image("Image", sprite, Place.At(Anchor.BottomLeft, 0, 0, 100, 50));
        var quads = DrawnQuads();
        // The nine quads run row by row from the bottom left, so 0, 4 and 8 are two opposite
        // corners and the centre. The centre measures 100 - 2 - 4 = 94 by 50 - 3 - 5 = 42.
        Assert.Equal([new Rect(0, 0, 2, 3), new Rect(2, 3, 94, 42), new Rect(96, 45, 4, 5)], [quads[0], quads[4], quads[8]]);

        image.FillAmount = 0.25f;
        // A quarter of 100 units is 25, and no slice may reach beyond it.
        Assert.Equal(25, DrawnQuads().Max(quad => quad.XMax));
    }

    /// <summary>Two fades of one piece, each kept by its own owner, compose whether they stand on a parent or on the piece itself.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Groups_multiply_their_alphas(bool onOneObject)
    {
        var outer = Root.Box("Outer").With(new CanvasGroup { Alpha = 0.5f });
        var inner = outer.Box("Inner").With(new CanvasGroup { Alpha = 0.4f });
        if (onOneObject)
        {
            inner.Add(new CanvasGroup { Alpha = 0.5f });
        }

        inner.Solid("Image", Color.White);
        // The parent and the piece give 0.5 * 0.4 = 0.2, and a second group on the piece halves
        // that to 0.1.
        Assert.Equal(onOneObject ? 0.1f : 0.2f, Draw().Vertices[0].Color.ToColor().A, 0.01f);
    }
}
