using NIRK.Engine.Desktop;

namespace Ravok.Tools;

/// <summary>One boxer at a time against a bare backdrop, seen through the fight's own camera at the fight's own resolution.</summary>
public sealed class BoxerStudio : IDisposable
{
    public const int StillWidth = 256;
    public const int StillHeight = 320;

    public static readonly Color Backdrop = Palette.Steel;

    private readonly SimulatedHost _host = new();
    private readonly OffscreenRenderer _renderer;
    // Room around a framed move, for the caption below and the outline.
    private const float FramingMargin = 1.1f;
    private const float CaptionShare = 0.12f;

    private readonly TextLabel _caption;
    private readonly Camera _camera;
    private SceneObject? _boxer;

    public BoxerStudio()
    {
        _host.World.Screen.Resize(StillWidth, StillHeight);
        _renderer = new OffscreenRenderer(_host.World) { SkipsFrames = true };
        _camera = new SceneObject("Camera").Add(new Camera { FieldOfView = CameraView.DefaultLandscapeFOV, BackgroundColor = Backdrop });
        (_camera.Transform.Position, _camera.Transform.Rotation) = (CameraPositions.Landscape.Fight, CameraPositions.Landscape.Rotation);
        _caption = new SceneObject("Captions").Canvas("Canvas", _camera).Text("Caption", "", Fonts.Hud, Place.Bottom(Theme.HintHeight));
    }

    /// <summary>Puts a boxer on the enemy's mark. The player faces away from the camera unless it is to pose with the enemies.</summary>
    public void Call(string id, bool asEnemy)
    {
        _boxer?.Destroy();
        _boxer = BoxerTemplate.Build(null, BoxerFiles.From(AssetBundle.Open(DataFile($"Android/Characters/{id}")), id));
        _boxer.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, asEnemy ? MathF.PI : 0);

        // On the enemy's mark, but nearer than in the ring: a giant is shot at the size it is sculpted, so that its poses fit a still.
        _boxer.Transform.LocalScale = Vector3.One;
        foreach (var part in _boxer.GetAllInChildren<MeshRenderer>())
        {
            part.Shadows = ShadowCasting.On;
        }
    }

    public CharacterDAO MovesOf(string id)
    {
        string file = Directory.GetFiles(DataFile("Ravok/Versions"), $"{id}.json", SearchOption.AllDirectories).Single();
        return new(expandMovePhases: false, NirkJsonText.ParseObject(File.ReadAllText(file)));
    }

    public void Dress(int variant)
    {
        var view = Boxer.Require<CharacterVariantView>();
        view.Variant = variant;
        view.ApplyVariant();
    }

    public void Blacken()
    {
        // They would put the boxer's own materials back.
        Boxer.GetInChildren<CharacterMaterialStates>()!.SceneObject.SetActive(false);
        foreach (var part in Boxer.GetAllInChildren<MeshRenderer>())
        {
            (part.SharedMaterial, part.Shadows) = (new Material(Shader.Unlit) { Color = Color.Black }, ShadowCasting.Off);
        }
    }

    /// <summary>
    /// Aims the fight's camera, from the fight's own angle, so that the boxer fills a still at each of these moments of a move, every
    /// glove and flare inside it and clear of the caption.
    /// </summary>
    public void Frame(string move, IEnumerable<float> moments)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (float moment in moments)
        {
            Pose(move, moment);
            foreach (var part in Boxer.GetAllInChildren<SkinnedMeshRenderer>())
            {
                if (part.Enabled && part.SceneObject.ActiveInHierarchy && part.Mesh is { } mesh)
                {
                    var (points, normals) = (new Vector3[mesh.Vertices.Length], new Vector3[mesh.Vertices.Length]);
                    part.Skin(points, normals);
                    foreach (var point in points)
                    {
                        (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
                    }
                }
            }
        }

        if (low.X > high.X)
        {
            return;
        }

        var rotation = CameraPositions.Landscape.Rotation;
        var size = high - low;
        float aspect = (float)StillWidth / StillHeight;
        float height = Math.Max(size.Y, Math.Max(size.X, size.Z) / aspect) * FramingMargin / (1 - CaptionShare);
        float distance = height / 2 / MathF.Tan(float.DegreesToRadians(_camera.FieldOfView / 2));
        var centre = ((low + high) / 2) - Vector3.Transform(Vector3.UnitY, rotation) * (height * CaptionShare / 2);
        _camera.Transform.Position = centre - (Vector3.Transform(Vector3.UnitZ, rotation) * distance);
    }

    /// <param name="moment">From 0 at the start of the move's clip to 1 at its end.</param>
    public Texture Shoot(string move, float moment, string caption)
    {
        _caption.Text = caption;
        _host.Step();
        Pose(move, moment);
        return _renderer.Capture();
    }

    private void Pose(string move, float moment)
    {
        var animation = BoxerTemplate.RigOf(Boxer).Require<Animation>();
        var clip = animation[move];
        (clip.Enabled, clip.Weight, clip.NormalizedTime) = (true, 1, moment);
        animation.Sample();
        clip.Enabled = false;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _host.Dispose();
    }

    private SceneObject Boxer => _boxer ?? throw new InvalidOperationException("No boxer has been called.");

    private string DataFile(string path) => Path.Combine(_host.World.Application.ReadOnlyFolder, path);
}
