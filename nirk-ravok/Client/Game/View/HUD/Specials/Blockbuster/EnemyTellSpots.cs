namespace NIRK.Ravok.Game;

/// <summary>
/// Where the enemy's face and gloves stand in the fight's picture in this frame, as boxes on the canvas that shows it: what the
/// player reads his blow from, which the set's fireworks must not hide.
/// </summary>
public sealed class EnemyTellSpots
{
    /// <summary>From the middle of his face to the top of his hair and out to his ears, in metres, with room to spare.</summary>
    private const float FaceRadiusM = 0.34f;

    /// <summary>From the hand's bone past the glove and its cuff, and the flare that a hard wind-up draws around it, in metres.</summary>
    private const float FlaredGloveRadiusM = 0.36f;

    private readonly Rect[] _spots = new Rect[3];
    private Transform? _canvas;
    private SceneObject? _enemy;
    private CharacterVariantView? _variant;
    private Transform? _head;
    private Transform? _leftHand;
    private Transform? _rightHand;

    /// <summary>The camera that draws the boxers.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The boxers' picture on the canvas, where the set has one.</summary>
    public required RawImage? Picture { get; init; }

    /// <summary>From the hand's bone to the edge of a glove's spot, in metres: by default past the flare of a hard wind-up too.</summary>
    public float GloveRadiusM { get; init; } = FlaredGloveRadiusM;

    /// <summary>Whether the spots were found this frame; without an enemy in the picture nothing is kept clear.</summary>
    public bool Found { get; private set; }

    /// <summary>His face's spot in the screen, as found this frame.</summary>
    public Rect Face => _spots[0];

    /// <summary>The spots of his face and both gloves, as found this frame.</summary>
    public ReadOnlySpan<Rect> Spots => _spots;

    /// <summary>Finds his face and gloves in this frame's pose.</summary>
    public void Measure()
    {
        _canvas ??= Picture?.SceneObject.GetInParents<Canvas>()?.Transform;
        Found = _canvas is not null && FindParts();
        if (!Found)
        {
            return;
        }

        var shown = Picture!.RectTransform.BoundsIn(_canvas!);
        var across = Camera.Transform.Right;
        _spots[0] = Spot(_head!.Position + _variant!.PortraitHeadOffset, FaceRadiusM);
        _spots[1] = Spot(_leftHand!.Position, GloveRadiusM);
        _spots[2] = Spot(_rightHand!.Position, GloveRadiusM);

        Rect Spot(Vector3 middle, float radius)
        {
            var centre = OnArea(middle);
            float half = Vector2.Distance(centre, OnArea(middle + (radius * across)));
            return new Rect(centre - new Vector2(half), new Vector2(2 * half));
        }

        Vector2 OnArea(Vector3 point)
        {
            var viewport = Camera.WorldToViewportPoint(point);
            return shown.Min + (new Vector2(viewport.X, viewport.Y) * shown.Size);
        }
    }

    /// <summary>Whether a rectangle on the same canvas lies clear of his face and both gloves.</summary>
    public bool Clear(RectTransform rect)
    {
        if (!Found)
        {
            return true;
        }

        var bounds = rect.BoundsIn(_canvas!);
        foreach (var spot in _spots)
        {
            if (!bounds.Intersect(spot).IsEmpty)
            {
                return false;
            }
        }

        return true;
    }

    private bool FindParts()
    {
        var enemy = (NirkGame.Running as RavokGame)?.RavokView.EnemyView.EnemyGO;
        if (enemy is null or { IsDestroyed: true } || !enemy.ActiveInHierarchy)
        {
            return false;
        }

        if (enemy != _enemy)
        {
            var rig = BoxerTemplate.RigOf(enemy).Transform;
            (_enemy, _variant) = (enemy, enemy.Require<CharacterVariantView>());
            (_head, _leftHand, _rightHand) = (NirkCC3Util.GetHead(rig), NirkCC3Util.GetLeftHand(rig), NirkCC3Util.GetRightHand(rig));
        }

        return true;
    }
}
