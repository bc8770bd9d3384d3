/*
 * Draws a skinned, toon-shaded ball through real OpenGL and judges it by the colours of single
 * pixels. The constructor sets up a camera, a white floor at height zero and a red ball whose one
 * bone is posed by sampling a clip, so each test starts with the ball at Centre. Tests change the
 * material, the shadows or the bones, take a shot, and look up world points in it through At. The
 * floor must stay plain white, because white is what the tests take for background.
 */
using static NIRK.Engine.Desktop.Tests.Studio;

namespace NIRK.Engine.Desktop.Tests;

/// <summary>A red ball on a bone, over a white floor.</summary>
public sealed class SkinnedToonTests : IDisposable
{
    private const float Radius = 0.5f;

    private readonly Studio _studio = new();
    private readonly Camera _camera;
    private readonly SkinnedMeshRenderer _ball;

    public SkinnedToonTests()
    {
        _camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 20 });
        _camera.Transform.Position = new Vector3(0, 6, -10);
        _camera.Transform.LookAt(new Vector3(0, 0.5f, 0));
        // A quad is made upright, so a quarter turn about x lays it flat at y = 0, the height at
        // which the shadow tests look for the shadow.
        Quad(new Rect(-20, -20, 40, 40), Paint(Color.White)).Transform.LocalEulerAngles = new Vector3(90, 0, 0);

        var rig = new SceneObject("Rig");
        var material = new Material(Shader.Toon) { Color = new Color(0.9f, 0.3f, 0.3f) };
        _ball = rig.Add(new SkinnedMeshRenderer { Mesh = Ball(), SharedMaterial = material, Bones = [rig.AddChild("Bone").Transform] });
        var animation = rig.Add<Animation>();
        // The track finds its bone by name, so "Bone" must match the child made above. Its keys go
        // from zero to twice Centre, and the halfway time gives Centre itself: y runs from 0 to
        // 2.8 and is 1.4 at 0.5.
        var state = animation.AddClip(
            new AnimationClip("Rise", [new BoneTrack("Bone") { Position = new([0, 1], [Vector3.Zero, 2 * Centre]) }]));
        (state.Enabled, state.Weight, state.NormalizedTime) = (true, 1, 0.5f);
        // The state must be enabled, weighted and timed before this call, which poses the bone
        // without waiting for a step.
        animation.Sample();
    }

    private static Vector3 Centre => new(-0.8f, 1.4f, 0);

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void The_posed_mesh_has_three_bands_a_rim_light_a_highlight_and_a_thin_dark_outline()
    {
        var picture = _studio.Shoot();

        // One row of pixels through the ball's middle. With the white floor filtered out, what is
        // left runs from one outline to the other, so its first and last pixels must be ink and no
        // others may be: an outline one pixel wide on each side.
        var row = Enumerable.Range(0, Size).Select(x => picture.GetPixel(x, (int)_camera.WorldToScreenPoint(Centre).Y));
        Color[] across = [.. row.Where(color => color != Color.White)];
        Assert.True(IsInk(across[0]) && IsInk(across[^1]));
        Assert.Equal(2, across.Count(IsInk));

        var all = Enumerable.Range(0, Size * Size).Select(i => picture.GetPixel(i % Size, i / Size));
        // The distinct colours of the whole picture, from least to most red. Three bands, the rim
        // light and the highlight make five; any further colour that is neither white nor ink,
        // even on the floor, would break the count.
        Color[] shades =
            [.. all.Where(color => color != Color.White && !IsInk(color)).Distinct().OrderBy(color => color.R).ThenBy(color => color.G)];
        Assert.Equal(5, shades.Length);
        Assert.True(shades[0].B > shades[0].G, "Shadows lean to purple.");
        Assert.True(shades[^2].G > shades[^2].B, "Lights lean to yellow.");
    }

    [Fact]
    public void A_shadows_only_mesh_is_unseen_and_darkens_the_floor_evenly()
    {
        _ball.Shadows = ShadowCasting.ShadowsOnly;
        // With both sides drawn, a sun ray through the ball meets two surfaces, yet the colour
        // expected below is that of a single layer of shadow.
        _ball.SharedMaterial!.DoubleSided = true;
        var sun = Sunlight.Default;

        var picture = _studio.Shoot();

        AssertNear(Color.White, At(picture, Centre));
        // The shadow colour's alpha is its strength: the white floor moves that far towards the
        // opaque shadow colour.
        var shaded = Color.Lerp(Color.White, sun.ShadowColor.WithAlpha(1), sun.ShadowColor.A);
        // Follows the sun's ray from the ball's centre down to the floor. The factor cancels the
        // height: with a direction whose y is -0.7 it would be 1.4 / 0.7 = 2, and 1.4 - 2 * 0.7 =
        // 0.
        AssertNear(shaded, At(picture, Centre + sun.Direction * (Centre.Y / -sun.Direction.Y)));
    }

    [Fact]
    public void A_figure_and_its_shadows_only_twin_show_one_outlined_figure_over_one_shadow()
    {
        // As a boxer is shown: a visible copy and a shadows-only copy, both posed by the same bones.
        new SceneObject("Twin").Add(new SkinnedMeshRenderer
        {
            Mesh = _ball.Mesh,
            SharedMaterial = _ball.SharedMaterial,
            Bones = _ball.Bones,
            Shadows = ShadowCasting.ShadowsOnly,
        });
        var sun = Sunlight.Default;

        var picture = _studio.Shoot();

        var row = Enumerable.Range(0, Size).Select(x => picture.GetPixel(x, (int)_camera.WorldToScreenPoint(Centre).Y));
        Color[] across = [.. row.Where(color => color != Color.White)];
        Assert.True(IsInk(across[0]) && IsInk(across[^1]) && across.Count(IsInk) == 2, "One thin outline on each side.");
        var body = At(picture, Centre);
        // The material's red is three times its green (0.9 against 0.3), so a factor of two leaves
        // room for shading but fails on white, where the two are equal.
        Assert.True(!IsInk(body) && body.R > 2 * body.G, $"The figure is its own red, not shaded over: {body.ToHex()}.");
        var shaded = Color.Lerp(Color.White, sun.ShadowColor.WithAlpha(1), sun.ShadowColor.A);
        AssertNear(shaded, At(picture, Centre + sun.Direction * (Centre.Y / -sun.Direction.Y)));
    }

    [Fact]
    public void Two_figures_that_share_a_mesh_each_stand_where_their_own_bones_put_them()
    {
        // This bone has no parent and the mesh's bind pose is the identity, so the bone's position
        // is the centre of the second ball.
        var bone = new SceneObject("Other bone").Transform;
        var other = new SceneObject("Other").Add(new SkinnedMeshRenderer
        {
            Mesh = _ball.Mesh,
            SharedMaterial = _ball.SharedMaterial,
            Bones = [bone],
            Shadows = ShadowCasting.On,
        });
        _ball.Shadows = ShadowCasting.On;
        var elsewhere = new Vector3(1.2f, 0.6f, 0);

        bool IsRed(Color color) => color.R > 2 * color.G;
        // The second ball goes away, onto the first, and away again. The middle stop shows that
        // nothing is left behind at the old place, and the last that the mesh follows its bone
        // once more.
        foreach (var place in (Vector3[])[elsewhere, Centre, elsewhere])
        {
            bone.Position = place;
            var picture = _studio.Shoot();
            Assert.True(IsRed(At(picture, Centre)) && IsRed(At(picture, place)), $"{place}");
            Assert.Equal(place == elsewhere, IsRed(At(picture, elsewhere)));
        }

        // Posing must leave the shared mesh in place and not hand either renderer one of its own.
        Assert.Same(_ball.Mesh, other.Mesh);
    }

    [Fact]
    public void A_palette_recolours_the_mesh_and_a_colour_above_one_flashes_it()
    {
        var ice = new Color(0.2f, 0.4f, 1);
        _ball.SharedMaterial!.SetTexture(MaterialProperty.Palette, ToonPalette.Create(ice, ice, ice, ice, wash: 1));
        var frozen = At(_studio.Shoot(), Centre);
        // The ball's own colour has three times as much red as blue, so this can hold only if the
        // palette outweighs it.
        Assert.True(frozen.B > 2 * frozen.R);

        // The ice palette is still set. Simply multiplying its red of 0.2 by 2 would give 0.4, so
        // the white expected here asks for more than a product.
        _ball.SharedMaterial.Color = new Color(2, 2, 2);
        AssertNear(Color.White, At(_studio.Shoot(), Centre));
    }

    [Fact]
    public void A_part_that_its_bone_shrinks_to_a_point_is_gone_and_is_back_when_the_bone_grows_again()
    {
        // As a face holds each drawing of the eyes on a bone of its own, and shows one at a time.
        var rig = new SceneObject("Drawings");
        Transform[] bones = [rig.AddChild("Left").Transform, rig.AddChild("Right").Transform];
        var (left, right) = (new Vector3(-1.2f, 0.5f, 0), new Vector3(1.2f, 0.5f, 0));
        var mesh = Ball();
        // The second ball's vertices follow the first's in the joined mesh, so its triangle
        // corners are moved up by this count and its weights name bone 1 instead of bone 0.
        int count = mesh.Vertices.Length;
        rig.Add(new SkinnedMeshRenderer
        {
            Mesh = new Mesh
            {
                Vertices = [.. mesh.Vertices.Select(vertex => vertex + left), .. mesh.Vertices.Select(vertex => vertex + right)],
                Normals = [.. mesh.Normals, .. mesh.Normals],
                Triangles = [.. mesh.Triangles, .. mesh.Triangles.Select(corner => corner + count)],
                BoneWeights =
                [
                    .. mesh.BoneWeights,
                    .. mesh.BoneWeights.Select(_ => new BoneWeight(1, 0, 0, 0, Vector4.UnitX)),
                ],
                BindPoses = [Matrix4x4.CreateTranslation(-left), Matrix4x4.CreateTranslation(-right)],
            },
            SharedMaterial = new Material(Shader.Toon) { Color = new Color(0.3f, 0.3f, 0.9f) },
            Bones = bones,
        });
        // Each bind pose takes its ball back to the origin and the bone carries it out again, so
        // at these positions the mesh stands as it was built. A bone's scale therefore works about
        // its own ball's centre, and a scale of zero draws that ball together into one point.
        bones[0].Position = left;
        bones[1].Position = right;
        // The red ball's centre is about 0.98 from the left one's, less than two radii, so the two
        // would overlap if it stayed.
        _ball.SceneObject.SetActive(false);

        bool[] Seen(Texture picture) => [IsBlue(At(picture, left)), IsBlue(At(picture, right))];

        Assert.Equal([true, true], Seen(_studio.Shoot()));
        bones[0].LocalScale = Vector3.Zero;
        Assert.Equal([false, true], Seen(_studio.Shoot()));
        (bones[0].LocalScale, bones[1].LocalScale) = (Vector3.One, Vector3.Zero);
        Assert.Equal([true, false], Seen(_studio.Shoot()));
        bones[1].LocalScale = Vector3.One;
        Assert.Equal([true, true], Seen(_studio.Shoot()));
    }

    /// <summary>
    /// Looks at red alone, so it suits the red ball and the white floor; a material with little red
    /// of its own would pass for ink.
    /// </summary>
    private static bool IsInk(Color color) => color.R < 0.25f;

    /// <summary>
    /// The blue material leads by 0.6 and the white floor by nothing, so a missing ball reads as
    /// not blue.
    /// </summary>
    private static bool IsBlue(Color color) => color.B > color.R + 0.3f;

    /// <summary>
    /// Builds a sphere about the origin from 25 rings of 25 corners, pole to pole. The last corner
    /// of each ring repeats the place of the first, which closes the seam without wrapping any
    /// index. Every vertex hangs wholly on bone 0.
    /// </summary>
    private static Mesh Ball()
    {
        const int Steps = 24;
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        for (int ring = 0; ring <= Steps; ring++)
        {
            for (int step = 0; step <= Steps; step++)
            {
                var (radius, height) = MathF.SinCos(MathF.PI * ring / Steps);
                var (z, x) = MathF.SinCos(MathF.Tau * step / Steps);
                int corner = normals.Count;
                normals.Add(new Vector3(x * radius, height, z * radius));
                if (ring < Steps && step < Steps)
                {
                    // A row holds Steps + 1 = 25 corners, so corner + 25 is the same step on the
                    // next ring and corner + 26 the step after it. The two triangles share the
                    // diagonal from corner to corner + 26. The last ring and last step start no
                    // square, as they have no neighbour beyond.
                    triangles.AddRange(corner, corner + 1, corner + Steps + 2, corner, corner + Steps + 2, corner + Steps + 1);
                }
            }
        }

        return new Mesh
        {
            Vertices = [.. normals.Select(normal => normal * Radius)],
            Normals = [.. normals],
            Triangles = [.. triangles],
            BoneWeights = [.. normals.Select(_ => new BoneWeight(0, 0, 0, 0, Vector4.UnitX))],
            BindPoses = [Matrix4x4.Identity],
        };
    }

    /// <summary>
    /// Reads the pixel that a world point falls on by cutting off the fractions; the point must lie
    /// within the camera's view.
    /// </summary>
    private Color At(Texture picture, Vector3 point)
    {
        var pixel = _camera.WorldToScreenPoint(point);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
