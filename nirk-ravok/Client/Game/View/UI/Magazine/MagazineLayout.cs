/*
 * Builds the 3D magazine around four materials, each tying one off-screen canvas to the sheets
 * that wear its print. Build makes the materials first, then the meshes that show them, then a
 * slot for each. A slot's raster target photographs its canvas into the material, so a slot must
 * be given the same material as its sheets, or they would show another page.
 */
namespace NIRK.Ravok.Game;

/// <summary>The 3D magazine, which lies in front of the television at the window's full resolution, and its four page slots.</summary>
public static class MagazineLayout
{
    /// <summary>
    /// Per mille in a second: a spread's full turn of 2000 takes two thirds of a second, and a
    /// single page's 1000 one third.
    /// </summary>
    private const int FlipSpeed = 3000;
    /// <summary>
    /// Per hundredth of the window's width: 25 steps of 40 reach the half turn of 1000, and a drag
    /// must pass that to finish the flip.
    /// </summary>
    private const int DragSpeed = 40;

    public static Magazine3D Build(SceneObject root, IReadOnlyList<SceneObject> flipHints)
    {
        var (left, right, front, back) = (Print(), Print(), Print(), Print());
        var book = new SceneObject("Magazine3D", root) { Layer = Layers.Window };
        var leftPage = PageMeshes.Resting(book, "LeftPage", side: -1, left).SetActive(false);
        var rightPage = PageMeshes.Resting(book, "RightPage", side: 1, right);
        var forwards = PageMeshes.Turning(book, "ForwardsFlipPage", "Armature", side: 1, front, back);
        var backwards = PageMeshes.Turning(book, "BackwardsFlipPage", "Armature.001", side: -1, front, back);

        // Forwards and backwards pages share the front and back prints, as they are not in the air
        // together; either one being active keeps both pictures.
        SceneObject[] turning = [forwards.SceneObject, backwards.SceneObject];
        var slots = root.AddChild("MagazineUI");
        return book.Add(new Magazine3D
        {
            MagazineUI = slots.Add(new MagazineUI
            {
                ExtraPagesPrefab = new MagazinePages([MagazinePageKind.Cover, MagazinePageKind.Filler]),
                BackLeftPageParent = Slot(slots, "Left", left, [leftPage]),
                FlipFrontPageParent = Slot(slots, "FlipFront", front, turning),
                FlipBackPageParent = Slot(slots, "FlipBack", back, turning),
                BackRightPageParent = Slot(slots, "Right", right, [rightPage]),
            }),
            LeftPage = leftPage,
            RightPage = rightPage,
            ForwardsFlipPage = forwards,
            BackwardsFlipPage = backwards,
            FlipHints = flipHints,
            FlipSpeed = FlipSpeed,
            DragSpeed = DragSpeed,
        });

        static Material Print() => new(Shader.Unlit);
    }

    private static SceneObject Slot(SceneObject parent, string name, Material material, SceneObject[] sheets)
    {
        var holder = parent.AddChild(name);
        // Left disabled, so that it draws when the raster target calls Render and not in every
        // frame.
        var camera = holder.AddChild("PageCamera")
            .Add(new Camera { Orthographic = true, CullingMask = 0, BackgroundColor = Palette.Paper, Enabled = false });
        var slot = holder.Canvas("Canvas", camera)
            .With(new CanvasScaler { ReferenceResolution = new Vector2(PageBuilding.PageWidth, PageBuilding.PageHeight) });
        holder.Add(new MagazineUIRasterTarget { PageCamera = camera, PageMaterial = material, Slot = slot, Sheets = sheets });
        return slot;
    }
}
