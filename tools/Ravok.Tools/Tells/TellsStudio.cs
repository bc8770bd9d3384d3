using NIRK.Engine.Desktop;

namespace Ravok.Tools;

/// <summary>
/// The two boxers on their marks, seen through the fight's own camera rig in a window of one shape. It poses them from their
/// character files, and counts the pixels of each part in flat-colour pictures of the very frame that the fight would draw.
/// </summary>
public sealed class TellsStudio : IDisposable
{
    // The wide picture reaches this many pictures' widths across, so that a glove thrown out of the frame is still seen whole.
    private const float WideReach = 3;

    private readonly SimulatedHost _host = new();
    private readonly OffscreenRenderer _renderer;
    private readonly Camera _camera;
    private readonly CameraView _cameraView;
    private readonly RenderTexture _picture;
    private readonly RenderTexture _wide;
    private readonly SceneObject _player;
    private readonly Transform _playerRig;
    private readonly IdPaint _playerPaint;
    private readonly Material[] _playerLooks;
    private readonly CharacterDAO _playerMoves;
    private SceneObject? _enemy;
    private Transform? _enemyRig;
    private PlayerHandOffset[] _handOffsets = [];
    private (IdPaint Left, IdPaint Right) _enemyPaints;

    public TellsStudio(int width, int height)
    {
        (Width, Height) = (width, height);
        _host.World.Screen.Resize(width, height);
        _renderer = new OffscreenRenderer(_host.World) { SkipsFrames = true };
        // The fight is drawn into a small picture that the window enlarges: its pixels are the ones counted.
        var (pictureWidth, pictureHeight) = RasterTarget.SizeFor(new Vector2(width, height));
        _picture = new RenderTexture(pictureWidth, pictureHeight);
        _wide = new RenderTexture((int)(pictureWidth * WideReach), (int)(pictureHeight * WideReach));

        var rig = new SceneObject("CameraRig");
        _camera = rig.Add(new Camera { BackgroundColor = Color.Black, TargetTexture = _picture, NearClip = 1, FarClip = 100 });
        _cameraView = rig.Add(new CameraView { Landscape = CameraPositions.Landscape, Portrait = CameraPositions.Portrait });
        _cameraView.MoveCamerasToGameplay();

        _player = BoxerTemplate.Build(null, Files(BoxerFiles.PlayerId));
        _player.Transform.LocalPosition = PlayerView.Mark;
        _playerRig = BoxerTemplate.RigOf(_player).Transform;
        _playerLooks = [.. _player.GetAllInChildren<SkinnedMeshRenderer>().Select(part => part.SharedMaterial)
            .OfType<Material>().Where(material => material.Blend == MaterialBlend.Opaque).Distinct()];
        _playerPaint = PlayerMaterialsView.SeeThroughOpacity < 1 ? IdPaint.SeeThroughPlayer(_player) : IdPaint.Player(_player);
        _playerMoves = MovesOf(BoxerFiles.PlayerId);

        // Lets the camera rig place itself for the window's shape, as it does before every frame of the fight.
        _host.Step();
    }

    public int Width { get; }

    public int Height { get; }

    public string Shape => $"{Width}x{Height}";

    public CharacterDAO EnemyMoves { get; private set; } = null!;

    /// <summary>
    /// The HUD's top row over the fight's picture, in its pixels from the bottom left: what lies there is hidden. The camera keeps
    /// the enemy from under it, as the fight's HUD tells it to.
    /// </summary>
    public IReadOnlyList<Inner> HudTopRow
    {
        get;
        set
        {
            field = value;
            var (width, height) = ((float)_picture.Width, (float)_picture.Height);
            _cameraView.KeepBelow([.. value.Select(part => new Rect(part.X / width, part.Y / height, part.Width / width, part.Height / height))]);
        }
    } = [];

    /// <summary>Puts an enemy on its mark, facing the player, as the fight does.</summary>
    public void Call(string id)
    {
        _enemy?.DestroyNow();
        _enemy = BoxerTemplate.Build(null, Files(id));
        _enemy.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
        _enemyRig = BoxerTemplate.RigOf(_enemy).Transform;
        EnemyMoves = MovesOf(id);

        // Painted while the enemy wears its own looks, which the paints put back.
        var head = NirkCC3Util.GetHead(EnemyRig);
        _enemyPaints = (IdPaint.Enemy(_enemy, NirkCC3Util.GetLeftHand(EnemyRig), head), IdPaint.Enemy(_enemy, NirkCC3Util.GetRightHand(EnemyRig), head));
        _handOffsets = _host.World.Resources.Load<PlayerHandOffsets>($"Characters/HandOffsets/{id}").HandOffsets;
    }

    public void Dress(int variant)
    {
        var view = Enemy.Require<CharacterVariantView>();
        view.Variant = variant;
        view.ApplyVariant();

        // As the fight frames its enemy once it is dressed.
        _cameraView.Frame(EnemyReach.Measure(Enemy, EnemyMoves, _cameraView.Portrait.Rotation), Enemy.Transform.Position);
        _host.Step();
    }

    /// <summary>The enemy's glove that a blow comes from: the one nearest the player when it lands.</summary>
    public Transform AttackingGlove(CharacterMoveDAO move)
    {
        var variation = move.GetDefaultVariation();
        var hit = Array.Find(variation.GetFrames(), frame => frame.FrameType == CharacterMoveFrameType.Hit)
            ?? variation.GetFrames()[^1];
        Pose(Enemy, move, variation, hit);
        var (left, right) = (NirkCC3Util.GetLeftHand(EnemyRig), NirkCC3Util.GetRightHand(EnemyRig));
        return left.Position.Z < right.Position.Z ? left : right;
    }

    /// <summary>The enemy's flat colours, with one glove or the other singled out.</summary>
    public IdPaint PaintEnemy(Transform glove) => glove == NirkCC3Util.GetLeftHand(EnemyRig) ? _enemyPaints.Left : _enemyPaints.Right;

    public void PoseEnemy(CharacterMoveDAO move, CharacterMoveVariationDAO variation, CharacterMoveFrameDAO frame) =>
        Pose(Enemy, move, variation, frame);

    /// <summary>Poses the player as it stands in one of its moves; on a blow's hit frame, with the arm turned to its target.</summary>
    public void PosePlayer(TellPose stance)
    {
        var move = _playerMoves.GetMove(stance.Move) ?? throw new InvalidDataException($"The player has no move {stance.Move}.");
        var variation = move.GetDefaultVariation();
        var frames = variation.GetFrames();
        var frame = stance.Blow is null ? frames[0] : Array.Find(frames, frame => frame.FrameType == CharacterMoveFrameType.Hit)!;
        Pose(_player, move, variation, frame);
        if (stance.Blow is { } blow)
        {
            bool left = blow.Direction == PlayerAttackDirection.Left;
            var target = blow.Elevation == PlayerAttackElevation.Upper
                ? NirkCC3Util.GetHead(EnemyRig)
                : NirkCC3Util.GetBone(EnemyRig, [NirkCC3Util.Root, NirkCC3Util.Hip, NirkCC3Util.Waist]);
            PlayerPoserView.TransformPunch(
                left ? NirkCC3Util.GetLeftUpperArm(_playerRig) : NirkCC3Util.GetRightUpperArm(_playerRig),
                left ? NirkCC3Util.GetLeftHand(_playerRig) : NirkCC3Util.GetRightHand(_playerRig),
                target,
                Offset(blow.Action));
        }
    }

    /// <summary>Counts the pixels of each part in the fight's own picture, with or without the player in it.</summary>
    public PixelCounts Count(bool withPlayer)
    {
        _player.SetActive(withPlayer);
        return Counts(Draw(_picture), inner: null, HudTopRow);
    }

    public int PictureHeight => _picture.Height;

    /// <summary>Counts the attacking glove's pixels in a picture that reaches far past the fight's own, and those inside it.</summary>
    public (int Inside, int All) CountGloveFarAndNear()
    {
        _player.SetActive(false);
        float fieldOfView = _camera.FieldOfView;
        float halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        _camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight * WideReach));
        _camera.TargetTexture = _wide;
        var picture = Draw(_wide);
        (_camera.TargetTexture, _camera.FieldOfView) = (_picture, fieldOfView);

        int innerWidth = (int)MathF.Round(_wide.Width / WideReach);
        int innerHeight = (int)MathF.Round(_wide.Height / WideReach);
        var counts = Counts(
            picture, new Inner((_wide.Width - innerWidth) / 2, (_wide.Height - innerHeight) / 2, innerWidth, innerHeight), hud: []);
        return (counts.GloveInside, counts.Glove);
    }

    /// <summary>The picture as the fight draws it during a wind-up, in the boxers' own looks.</summary>
    public Texture Photograph(IdPaint enemyPaint)
    {
        _player.SetActive(true);
        enemyPaint.Show(flat: false);
        _playerPaint.Show(flat: false);
        SeeThrough(PlayerMaterialsView.SeeThroughOpacity);
        var picture = Draw(_picture);
        SeeThrough(1);
        enemyPaint.Show(flat: true);
        _playerPaint.Show(flat: true);
        return picture;
    }

    /// <summary>The flat-colour picture, with the player as it stands.</summary>
    public Texture FlatPicture()
    {
        _player.SetActive(true);
        return Draw(_picture);
    }

    public void ShowFlat(IdPaint enemyPaint)
    {
        enemyPaint.Show(flat: true);
        _playerPaint.Show(flat: true);
    }

    public void Dispose()
    {
        _picture.Release();
        _wide.Release();
        _renderer.Dispose();
        _host.Dispose();
    }

    private SceneObject Enemy => _enemy ?? throw new InvalidOperationException("No enemy has been called.");

    private Transform EnemyRig => _enemyRig ?? throw new InvalidOperationException("No enemy has been called.");

    // At the time that the character file gives for the frame's pose, as the fight's posers sample it.
    private static void Pose(SceneObject boxer, CharacterMoveDAO move, CharacterMoveVariationDAO variation, CharacterMoveFrameDAO frame)
    {
        float spanMS = RavokConstants.FramesToMilliseconds(variation.GetFullSpanFS());
        var animation = BoxerTemplate.RigOf(boxer).Require<Animation>();
        var clip = animation[move.Name];
        (clip.Enabled, clip.Weight, clip.NormalizedTime) = (true, 1, frame.PoseTransformedTimeMS / spanMS);
        animation.Sample();
        clip.Enabled = false;
    }

    // As the player's materials view tints the player while the enemy winds up.
    private void SeeThrough(float opacity)
    {
        foreach (var material in _playerLooks)
        {
            (material.Blend, material.Color) = (opacity < 1 ? MaterialBlend.Alpha : MaterialBlend.Opaque, Color.White with { A = opacity });
            material.SetFloat(MaterialProperty.OutlineFade, opacity < 1 ? PlayerMaterialsView.SeeThroughOutlineFade : 0);
        }
    }

    private static PixelCounts Counts(Texture picture, Inner? inner, IReadOnlyList<Inner> hud)
    {
        var pixels = picture.Pixels;
        var counts = new PixelCounts();
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                int at = ((y * picture.Width) + x) * Texture.BytesPerPixel;
                var seen = IdPaint.Classify(pixels[at], pixels[at + 1], pixels[at + 2]);
                switch (seen)
                {
                    case IdClass.AttackingGlove:
                        counts.Glove++;
                        counts.GloveInside += inner is not { } rect || rect.Contains(x, y) ? 1 : 0;
                        counts.GloveUnderHud += Under(hud, x, y) ? 1 : 0;
                        break;
                    case IdClass.EnemyFace:
                        counts.Face++;
                        counts.FaceUnderHud += Under(hud, x, y) ? 1 : 0;
                        break;
                }

                if (seen is IdClass.AttackingGlove or IdClass.EnemyFace or IdClass.Enemy)
                {
                    (counts.EnemyLowest, counts.EnemyHighest) = (Math.Min(counts.EnemyLowest, y), Math.Max(counts.EnemyHighest, y));
                }
            }
        }

        return counts;
    }

    private static bool Under(IReadOnlyList<Inner> hud, int x, int y)
    {
        foreach (var part in hud)
        {
            if (part.Contains(x, y))
            {
                return true;
            }
        }

        return false;
    }

    private Texture Draw(RenderTexture target)
    {
        _renderer.Render(_camera);
        return _renderer.ReadPixels(target);
    }

    private Vector2 Offset(PlayerActions action)
    {
        foreach (var offset in _handOffsets)
        {
            if (offset.PlayerAction == action)
            {
                return offset.HitHandOffset;
            }
        }

        return Vector2.Zero;
    }

    private BoxerFiles Files(string id) => BoxerFiles.From(AssetBundle.Open(DataFile($"Android/Characters/{id}")), id);

    private CharacterDAO MovesOf(string id)
    {
        string file = Directory.GetFiles(DataFile("Ravok/Versions"), $"{id}.json", SearchOption.AllDirectories).Single();
        return new(expandMovePhases: false, NirkJsonText.ParseObject(File.ReadAllText(file)));
    }

    private string DataFile(string path) => Path.Combine(_host.World.Application.ReadOnlyFolder, path);
}

/// <summary>A rectangle of pixels.</summary>
public readonly record struct Inner(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}

/// <summary>How many pixels of a picture show the attacking glove, how many of those lie inside the fight's picture, and the face.</summary>
public sealed class PixelCounts
{
    public int Glove { get; set; }

    public int GloveInside { get; set; }

    public int Face { get; set; }

    /// <summary>Of the glove's pixels and the face's, those that the HUD's top row lies over.</summary>
    public int GloveUnderHud { get; set; }

    public int FaceUnderHud { get; set; }

    /// <summary>The lowest and the highest rows that show any of the enemy; the lowest is past the highest when none do.</summary>
    public int EnemyLowest { get; set; } = int.MaxValue;

    public int EnemyHighest { get; set; } = -1;

    /// <summary>The share of the picture's height that the enemy spans.</summary>
    public double EnemyHeight(int pictureHeight) => EnemyHighest < EnemyLowest ? 0 : (EnemyHighest - EnemyLowest + 1) / (double)pictureHeight;
}
