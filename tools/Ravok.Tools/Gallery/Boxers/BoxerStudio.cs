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
    private readonly TextLabel _caption;
    private SceneObject? _boxer;

    public BoxerStudio()
    {
        _host.World.Screen.Resize(StillWidth, StillHeight);
        _renderer = new OffscreenRenderer(_host.World) { SkipsFrames = true };
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = CameraView.DefaultLandscapeFOV, BackgroundColor = Backdrop });
        (camera.Transform.Position, camera.Transform.Rotation) = (CameraPositions.Landscape.Fight, CameraPositions.Landscape.Rotation);
        _caption = new SceneObject("Captions").Canvas("Canvas", camera).Text("Caption", "", Fonts.Hud, Place.Bottom(Theme.HintHeight));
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

    /// <param name="moment">From 0 at the start of the move's clip to 1 at its end.</param>
    public Texture Shoot(string move, float moment, string caption)
    {
        _caption.Text = caption;
        _host.Step();
        var animation = BoxerTemplate.RigOf(Boxer).Require<Animation>();
        var clip = animation[move];
        (clip.Enabled, clip.Weight, clip.NormalizedTime) = (true, 1, moment);
        animation.Sample();
        clip.Enabled = false;
        return _renderer.Capture();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _host.Dispose();
    }

    private SceneObject Boxer => _boxer ?? throw new InvalidOperationException("No boxer has been called.");

    private string DataFile(string path) => Path.Combine(_host.World.Application.ReadOnlyFolder, path);
}
