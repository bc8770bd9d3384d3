/*
 * Puts the venue's scene together in two stages. Build makes the root object with the lamp, the
 * ring floor and the crowd, and Furnish later hangs the ropes, ringside, backdrop, word covers and
 * lights on that same root. The returned VenueView carries the floor and audience from one stage
 * to the other, while the lamp is found again by its name. Flat scenery is meshed in its picture's
 * own pixels, measured from the middle of its bottom edge, and HallSpace turns such pixels into
 * points in the hall. The backdrop and the patches over its lettering animate by stepping through
 * meshes that differ only in their texture coordinates.
 */
namespace NIRK.Ravok.Game;

/// <summary>Builds the ring and the hall: first what all venues share, and later the scenery of the bout's own.</summary>
public static class VenueLayout
{
    public const string GlowMaterial = "Glow";

    private const string LampName = "RingLamp";
    /// <summary>
    /// Shared by the backdrop and the patches over its lettering; with different lengths a patch
    /// would show another frame than the wall around it.
    /// </summary>
    private const float BackdropLoopSeconds = 0.75f;
    /// <summary>
    /// In pixels of the ropes' picture, so a ribbon is 8 pixels wide; AddSideRopes scales it to
    /// metres for the mesh.
    /// </summary>
    private const float RopeHalfWidth = 4;
    /// <summary>
    /// Four spans of 1.6 metres carry each side rope 6.4 metres towards the camera.
    /// </summary>
    private const int SideRopeSpans = 4;
    private const float SideRopeSpan = 1.6f;

    /// <summary>
    /// How far the floor runs on towards the camera past its painted square, in metres: a tall window's camera drawn back for a
    /// knockdown looks down past the square's near edge.
    /// </summary>
    private const float NearApron = 8;

    /// <summary>Where the apron reads the painted floor: half a texel in from its near edge, so that it draws on its last row.</summary>
    private const float NearRow = 0.002f;

    /// <summary>
    /// Needs no descriptor, so it can run before the tournament's venue has been loaded. The floor
    /// has no pictures yet; VenueView.Init sets them.
    /// </summary>
    public static VenueView Build(FightSet set)
    {
        var venue = new SceneObject("Venue", set.Root) { Layer = Layers.Background };
        var lamp = venue.AddChild(LampName);
        lamp.Add(new Light { CullingMask = Layers.Mask(Layers.Background), ShadowColor = Palette.Night.WithAlpha(0.55f) });
        lamp.Transform.Position = new Vector3(0, 6, -0.1f);
        lamp.Transform.Rotation = Rotations.Euler(84, 30, 0);

        // Registered under GlowMaterial's name, on an object of its own outside the venue's root.
        var glow = new Material(Shader.Unlit) { Blend = MaterialBlend.Additive, DoubleSided = true };
        new SceneObject(RavokMaterialRegistry.ObjectName).Add(new RavokMaterialRegistry { Registry = [new(GlowMaterial, glow)] });
        return venue.Add(new VenueView { RingFloor = BuildFloor(venue), Audience = CrowdLayout.Build(venue) });
    }

    /// <summary>
    /// VenueView.Init calls this after setting the floor's textures. It only adds to the hall, so a
    /// second call would lay another set of scenery over the first.
    /// </summary>
    public static void Furnish(VenueView view, VenueDescriptor venue)
    {
        var hall = view.SceneObject;
        RavokView.GetView().Set.BackgroundCamera.BackgroundColor = VenueDescriptor.ToColor(venue.Settings.Darkness);
        // The material has to be read from the view now: VenueView swaps the floor's material for
        // a copy when it is created, and the one made in BuildFloor would no longer be the one
        // drawn.
        hall.Find(LampName)!.Add(new RavokLightTransform
        {
            LightParameter = MaterialProperty.Spotlight,
            Materials = [view.RingFloor.SharedMaterial!],
        });
        AddFlat(hall, "Ropes", VenuePlan.Ropes, venue.Ropes).SceneObject.Add<RopeAlign>();
        AddSideRopes(hall, venue.Ropes);
        var ringside = AddFlat(hall, "Ringside", VenuePlan.Ringside, venue.Ringside);
        var backdrop = AddBackdrop(hall, venue.Backdrop);
        var ringsideWords = venue.Settings.RingsideWords;
        var game = RavokView.GetView();
        var (hud, ui) = (game.HUD, game.UI);
        // A descriptor loads a picture when its property is read, so the two length checks also
        // keep BareWall and RingsideBare from being asked for in venues without such words.
        // Without ringside words the lettered picture serves as the bare one too. FloorUnnamed and
        // LogoBadge are read for every venue.
        hall.Add(new SceneryWords
        {
            Camera = game.CameraView,
            Overlays = OverTheHall(hud),
            FrontLayers = [.. hud.FrontLayers, ui.InputActionHints.SceneObject, ui.CharacterMessage.SceneObject, ui.SpecialHelperMessage.SceneObject,
                game.CountdownFX.Sign.SceneObject, game.Set.BehindBoxers],
            OverlayCanvas = hud.SceneObject.GetInParents<Canvas>()!,
            Floor = view.RingFloor.SharedMaterial!,
            FloorPattern = venue.FloorPattern,
            FloorUnnamed = venue.FloorUnnamed,
            Logo = venue.Logo,
            LogoBadge = venue.LogoBadge,
            Pieces = venue.Settings.Lettering.Length == 0 ? [] : CoverLettering(backdrop, venue.Settings.Lettering, venue.BareWall),
            Ringside = ringside.SharedMaterial!,
            RingsideLettered = venue.Ringside,
            RingsideBare = ringsideWords.Length == 0 ? venue.Ringside : venue.RingsideBare,
            RingsideWords = [.. ringsideWords.SelectMany(area => Corners(VenuePlan.Ringside, area))],
        });
        CrowdLayout.Seat(view.Audience, venue);
        HallLightsLayout.Build(hall, view.Audience, venue.Settings);
    }

    /// <summary>
    /// The HUD's read-outs along the top of the picture and in its corners, in front of the hall's walls, and the panels that a
    /// special or the bout's powerup drops in under the clock.
    /// </summary>
    private static RectTransform[] OverTheHall(RavokHUD hud) =>
    [
        hud.PlayerLife.RectTransform, hud.EnemyLife.RectTransform, hud.Clock.RectTransform, hud.Clock.PauseButton.RectTransform,
        hud.PlayerExhaustion.RectTransform, hud.EnemyExhaustion.RectTransform,
        hud.PlayerPortraitBackground.SceneObject.Parent!.RectTransform, hud.EnemyPortraitBackground.SceneObject.Parent!.RectTransform,
        .. hud.SceneObject.GetAllInChildren<BoxerNameLabel>().SelectMany(name => name.Backings),
        hud.HUDCounterLeft.RectTransform, hud.HUDCounterRight.RectTransform, hud.FrozenDebuff.DebuffContainer.RectTransform,
        .. LightningLayout.OverTheHall(hud.RavokSpecialWidgets),
        .. hud.InputsView.BlitzPowerup.IsValueCreated ? BlitzTimingLayout.OverTheHall(hud.InputsView.BlitzPowerup.Value) : [],
    ];

    /// <summary>
    /// The mesh stands upright in X and Y; the quarter turn about X lays it flat, with its local Y
    /// running away from the camera and its normals pointing up.
    /// </summary>
    private static MeshRenderer BuildFloor(SceneObject venue)
    {
        const float Size = VenuePlan.FloorSize;
        const float NearEdge = VenuePlan.FloorFarEdge - Size;
        var logoSize = new Vector2(VenuePlan.LogoWidth, VenuePlan.LogoLength);
        // Measured from the floor's near left corner, then divided by the floor's size to give
        // fractions of it. On a floor of 10 with a logo 4 wide, the left edge is (5 - 2) / 10 =
        // 0.3 and the width 0.4.
        var logoCorner = new Vector2(Size / 2, VenuePlan.LogoCentre - NearEdge) - (logoSize / 2);
        var material = new Material(Shader.RingFloor);
        material.SetVector(MaterialProperty.LogoRect, new Vector4(logoCorner, logoSize.X, logoSize.Y) / Size);

        var floor = venue.AddChild("RingFloor");
        floor.Transform.Position = new Vector3(0, 0, NearEdge + (Size / 2));
        floor.Transform.Rotation = Rotations.Euler(90, 0, 0);
        return floor.Add(new MeshRenderer { Mesh = FloorMesh(Size / 2), SharedMaterial = material });
    }

    /// <summary>The painted square, and before it an apron that draws out the square's near row.</summary>
    private static Mesh FloorMesh(float half)
    {
        float near = -half - NearApron;
        // The apron shares the square's two near corners, where V is 0, and reaches only 0.002 at
        // its far end, so one row of the picture is stretched over its 8 metres. Its triangles
        // wind the same way as the square's, or it would face down.
        return new Mesh
        {
            Vertices =
            [
                new(-half, -half, 0), new(half, -half, 0), new(half, half, 0), new(-half, half, 0),
                new(-half, near, 0), new(half, near, 0),
            ],
            Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 6)],
            Uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0, NearRow), new(1, NearRow)],
            Triangles = [0, 2, 1, 0, 3, 2, 4, 1, 5, 4, 0, 1],
        };
    }

    /// <summary>
    /// Each flat gets a material of its own, so a change of picture or blend on one leaves the
    /// others alone.
    /// </summary>
    private static MeshRenderer AddFlat(SceneObject hall, string name, Flat flat, Texture picture) =>
        hall.AddFacing(name, 0, flat.Bottom, flat.Depth).Add(new MeshRenderer
        {
            Mesh = FlatMesh(flat, QuadMesh.WholeTexture),
            SharedMaterial = new Material(Shader.Unlit) { Blend = MaterialBlend.Cutout, MainTexture = picture },
        });

    /// <summary>
    /// InFlat counts from this same origin, the middle of the bottom edge; move one and the other
    /// must follow.
    /// </summary>
    private static Mesh FlatMesh(Flat flat, Rect uv) =>
        new QuadMesh().Add(new Rect(-flat.Width / 2, 0, flat.Width, flat.Height), uv).ToMesh();

    private static SceneObject AddBackdrop(SceneObject hall, Texture frames)
    {
        const float Share = 1f / VenuePlan.BackdropFrames;
        var backdrop = AddFlat(hall, "Backdrop", VenuePlan.Backdrop, frames);
        backdrop.SharedMaterial!.Blend = MaterialBlend.Opaque;
        // The first frame is at the top of the picture but V counts from the bottom, hence n from
        // 1. With four frames, the first covers V 0.75 to 1 and the last 0 to 0.25.
        var meshes =
            Enumerable.Range(1, VenuePlan.BackdropFrames).Select(n => FlatMesh(VenuePlan.Backdrop, new Rect(0, 1 - (n * Share), 1, Share)));
        backdrop.SceneObject.Add(new MeshAnimator { Renderer = backdrop, Animations = [new("loop", BackdropLoopSeconds, [.. meshes])] })
            .Play("loop");
        return backdrop.SceneObject;
    }

    // Each patch lies a hair before the backdrop, in its plane's own pixels, and runs through the same frames.
    private static CoveredPiece[] CoverLettering(SceneObject backdrop, LetteredPiece[] pieces, Texture wall)
    {
        const float BeforeBackdrop = -1;
        var flat = VenuePlan.Backdrop;
        var material = new Material(Shader.Unlit) { Blend = MaterialBlend.Opaque, MainTexture = wall };
        var uvPerPixel = new Vector2(1f / wall.Width, 1f / wall.Height);
        // The height of one frame's row in the wall picture, in whole pixels.
        int row = wall.Height / VenuePlan.BackdropFrames;
        var covers = new CoveredPiece[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            var (words, patch, atlasX) = pieces[i];
            // Pixel areas count down from the picture's top, flats up from their bottom. In a flat
            // of 200 by 100, an area at left 20, top 10, sized 50 by 30, lands at x -80, y 60.
            var area = InFlat(flat, patch);
            var meshes = new Mesh[VenuePlan.BackdropFrames];
            for (int frame = 0; frame < meshes.Length; frame++)
            {
                // Patches lie side by side in a row, at AtlasX, and hang from its top. With a wall
                // 400 high and rows of 100, a patch 30 high in frame 1 covers V 0.675 to 0.75.
                var uv = new Rect(
                    atlasX * uvPerPixel.X,
                    1 - (((frame * row) + patch.Height) * uvPerPixel.Y),
                    patch.Width * uvPerPixel.X,
                    patch.Height * uvPerPixel.Y);
                meshes[frame] = new QuadMesh().Add(area, uv).ToMesh();
            }

            var holder = backdrop.AddChild($"Bare{i}");
            holder.Transform.LocalPosition = new Vector3(0, 0, BeforeBackdrop);
            var cover = holder.Add(new MeshRenderer { Mesh = meshes[0], SharedMaterial = material });
            holder.Add(new MeshAnimator { Renderer = cover, Animations = [new("loop", BackdropLoopSeconds, meshes)] }).Play("loop");
            // The corners are those of the words, not of the patch that covers them.
            covers[i] = new CoveredPiece(cover, Corners(flat, words));
        }

        return covers;
    }

    /// <summary>The corners in the hall of an area of a flat's picture.</summary>
    private static Vector3[] Corners(Flat flat, PixelArea area)
    {
        // Four corners for each area: bottom left, bottom right, top left, top right.
        var read = InFlat(flat, area);
        return [Corner(read.X, read.Y), Corner(read.X + read.Width, read.Y),
            Corner(read.X, read.Y + read.Height), Corner(read.X + read.Width, read.Y + read.Height)];

        Vector3 Corner(float x, float y) => HallSpace.Point(x, flat.Bottom + y, flat.Depth);
    }

    // In the flat's own pixels, from the middle of its bottom edge.
    private static Rect InFlat(Flat flat, PixelArea area) =>
        new(area.Left - (flat.Width / 2), flat.Height - area.Top - area.Height, area.Width, area.Height);

    // They run from the far posts towards the camera, as ribbons that repeat the middle of the far ropes' picture.
    private static void AddSideRopes(SceneObject hall, Texture picture)
    {
        var flat = VenuePlan.Ropes;
        var along = new Vector3(0, 0, -SideRopeSpan);
        var ribbons = new QuadMesh();
        foreach (int side in (int[])[-1, 1])
        {
            // (0.8, 0.6) has length 1, so the ribbon leans outwards without changing its width.
            var across = new Vector3(0.8f * side, 0.6f, 0) * RopeHalfWidth * HallSpace.MetresPerPixel(flat.Depth);
            foreach (int height in VenuePlan.RopeHeights)
            {
                // The middle 12% of the picture, in a band centred on the rope. For a flat with
                // bottom 100 and height 200, a rope at 150 starts at V 46 / 200 = 0.23 and takes
                // 0.04.
                var uv = new Rect(0.44f, (height - RopeHalfWidth - flat.Bottom) / flat.Height, 0.12f, 2 * RopeHalfWidth / flat.Height);
                var from = HallSpace.Point(side * (VenuePlan.PostX + RopeHalfWidth), height, flat.Depth - 0.02f);
                // Each span starts where the last one ended and repeats the same strip of picture,
                // rather than stretching it over the whole rope.
                for (int span = 0; span < SideRopeSpans; span++, from += along)
                {
                    ribbons.Add([from - across, from + along - across, from + along + across, from + across], uv, Color.White, Color.White);
                }
            }
        }

        // Mirroring the ribbons turns opposite faces to the ring on the left and the right, so a
        // single-sided material would lose one side's ropes.
        var material = new Material(Shader.Unlit) { Blend = MaterialBlend.Cutout, DoubleSided = true, MainTexture = picture };
        hall.AddChild("SideRopes").Add(new MeshRenderer { Mesh = ribbons.ToMesh(), SharedMaterial = material });
    }
}
