using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>Where the pyrotechnics of one move go off, and how many: a few more or less each time, some of them big.</summary>
/// <param name="ClearWidth">How wide a stretch in the middle of the area no blast stands in, in units of the canvas.</param>
public readonly record struct BlockbusterExplosionsConfig(
    RectTransform ExplosionArea, int MinExplosions, int ExtraExplosions, float SmallExplosionsRatio, float ClearWidth = 0);

/// <summary>
/// The set's pyrotechnics. Each move of the take sets off a volley on the side of the picture away from the move that escapes the
/// blow, with the rumble of small and big blasts while it lasts. Every explosion is made once and used again.
/// </summary>
public sealed class BlockbusterExplosionsWidget : Component
{
    public const int CACHED_EXPLOSIONS_COUNT = 50;

    /// <summary>
    /// The fireworks' own dice, thrown afresh for every take: a take looks the same each time it is watched or replayed, and a
    /// still of it is the same picture each time it is drawn.
    /// </summary>
    private const int FireworksSeed = 5;

    private Random _random = new(FireworksSeed);

    private readonly List<BlockbusterExplosion> _smallExplosionsCache = [];
    private readonly List<BlockbusterExplosion> _bigExplosionsCache = [];
    private readonly Dictionary<PlayerActions, BlockbusterExplosionsConfig> _explosionAreas = [];
    private NirkAudio _audio = null!;
    private AudioClip? _smallExplosionSFX;
    private AudioClip? _bigExplosionSFX;

    public required RectTransform DodgeLeftOppositeArea { get; init; }

    public int DodgeLeftMinExplosions { get; init; } = 10;

    public int DodgeLeftExtraExplosions { get; init; } = 5;

    public float DodgeLeftSmallExplosionsRatio { get; init; } = 0.3f;

    public required RectTransform DodgeRightOppositeArea { get; init; }

    public int DodgeRightMinExplosions { get; init; } = 10;

    public int DodgeRightExtraExplosions { get; init; } = 5;

    public float DodgeRightSmallExplosionsRatio { get; init; } = 0.3f;

    public required RectTransform DuckOppositeArea { get; init; }

    public int DuckMinExplosions { get; init; } = 10;

    public int DuckExtraExplosions { get; init; } = 5;

    public float DuckSmallExplosionsRatio { get; init; } = 0.7f;

    /// <inheritdoc cref="BlockbusterExplosionsConfig.ClearWidth"/>
    public float DuckClearWidth { get; init; }

    public required RectTransform BlockOppositeArea { get; init; }

    public int BlockMinExplosions { get; init; } = 20;

    public int BlockExtraExplosions { get; init; } = 10;

    public float BlockSmallExplosionsRatio { get; init; } = 0.9f;

    /// <summary>Builds one explosion, switched on, below the object it is given.</summary>
    public required Func<SceneObject, NirkSpriteEffect> SmallExplosionPrototype { get; init; }

    /// <inheritdoc cref="SmallExplosionPrototype"/>
    public required Func<SceneObject, NirkSpriteEffect> BigExplosionPrototype { get; init; }

    /// <summary>His face and gloves, which each blast goes off clear of and stops short of when he moves into it.</summary>
    public EnemyTellSpots? Tell { get; init; }

    /// <summary>Where the explosions wait while they are not needed.</summary>
    public required SceneObject PrototypeParent { get; init; }

    public float ExplosionSFXMinDelay { get; init; } = 0.4f;

    public float ExplosionSFXExtraDelay { get; init; } = 0.4f;

    public IReadOnlyList<BlockbusterExplosion> SmallExplosions => _smallExplosionsCache;

    public IReadOnlyList<BlockbusterExplosion> BigExplosions => _bigExplosionsCache;

    public IReadOnlyDictionary<PlayerActions, BlockbusterExplosionsConfig> ExplosionAreas => _explosionAreas;

    public void Init(NirkAudio audio, AudioClip? smallExplosionSFX, AudioClip? bigExplosionSFX)
    {
        (_audio, _smallExplosionSFX, _bigExplosionSFX) = (audio, smallExplosionSFX, bigExplosionSFX);
        SceneObject.SetActive(true);
        _explosionAreas[PlayerActions.DodgeLeft] =
            new(DodgeLeftOppositeArea, DodgeLeftMinExplosions, DodgeLeftExtraExplosions, DodgeLeftSmallExplosionsRatio);
        _explosionAreas[PlayerActions.DodgeRight] =
            new(DodgeRightOppositeArea, DodgeRightMinExplosions, DodgeRightExtraExplosions, DodgeRightSmallExplosionsRatio);
        _explosionAreas[PlayerActions.Duck] =
            new(DuckOppositeArea, DuckMinExplosions, DuckExtraExplosions, DuckSmallExplosionsRatio, DuckClearWidth);
        _explosionAreas[PlayerActions.HighGuard] =
            new(BlockOppositeArea, BlockMinExplosions, BlockExtraExplosions, BlockSmallExplosionsRatio);
        _smallExplosionsCache.Clear();
        _bigExplosionsCache.Clear();
        for (int i = 0; i < CACHED_EXPLOSIONS_COUNT; i++)
        {
            _smallExplosionsCache.Add(new BlockbusterExplosion(World.Instantiate(SmallExplosionPrototype, PrototypeParent)));
            _bigExplosionsCache.Add(new BlockbusterExplosion(World.Instantiate(BigExplosionPrototype, PrototypeParent)));
        }
    }

    /// <summary>Starts the dice of the fireworks over, as a take begins.</summary>
    public void StartTake() => _random = new Random(FireworksSeed);

    public IEnumerator SpawnExplosions(PlayerActions correctAction, float duration)
    {
        var config = _explosionAreas[correctAction];
        Tell?.Measure();
        int total = (int)((_random.NextSingle() * config.ExtraExplosions) + config.MinExplosions);
        int small = (int)(config.SmallExplosionsRatio * total);
        ConfigExplosions(_smallExplosionsCache, config, small, duration, _random, Tell);
        ConfigExplosions(_bigExplosionsCache, config, total - small, duration, _random, Tell);

        float ratio = config.SmallExplosionsRatio;
        float bigPeriod = ExplosionSFXMinDelay + (ratio * ExplosionSFXExtraDelay);
        float smallPeriod = ExplosionSFXMinDelay + ((1 - ratio) * ExplosionSFXExtraDelay);
        float bigCountdown = bigPeriod, smallCountdown = smallPeriod;
        bool active = true;
        while (active)
        {
            bool smallLive = UpdateExplosions(_smallExplosionsCache);
            bool bigLive = UpdateExplosions(_bigExplosionsCache);
            active = smallLive || bigLive;
            float delta = World.Time.Delta;
            bigCountdown -= delta;
            if (bigCountdown < 0)
            {
                bigCountdown = bigPeriod;
                Play(_bigExplosionSFX);
            }

            smallCountdown -= delta;
            if (smallCountdown < 0)
            {
                smallCountdown = smallPeriod;
                Play(_smallExplosionSFX);
            }

            yield return null;
        }
    }

    public static void ConfigExplosions(
        List<BlockbusterExplosion> cache, BlockbusterExplosionsConfig volley, int count, float duration, Random random, EnemyTellSpots? tell = null)
    {
        for (int i = 0; i < cache.Count; i++)
        {
            if (i < count)
            {
                cache[i].Reset(random.NextSingle() * duration, volley.ExplosionArea, random, volley.ClearWidth, tell);
            }
            else
            {
                cache[i].Deactivate();
            }
        }
    }

    // In the last pass before the frame is drawn, once he and the camera stand where it draws them: a blast that he has moved into
    // is not drawn over him.
    protected override void OnOverlay()
    {
        if (Tell is null)
        {
            return;
        }

        bool measured = false;
        for (int i = 0; i < _smallExplosionsCache.Count + _bigExplosionsCache.Count; i++)
        {
            var blast = i < _smallExplosionsCache.Count ? _smallExplosionsCache[i] : _bigExplosionsCache[i - _smallExplosionsCache.Count];
            if (blast.State == BlockbusterExplosionState.Exploding)
            {
                if (!measured)
                {
                    Tell.Measure();
                    measured = true;
                }

                blast.ShowWhereClear();
            }
        }
    }

    public static bool UpdateExplosions(List<BlockbusterExplosion> cache)
    {
        bool live = false;
        foreach (var explosion in cache)
        {
            live |= explosion.Update();
        }

        return live;
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            _audio.PlaySFX(clip, "SFX");
        }
    }
}

public enum BlockbusterExplosionState
{
    Idle,
    Ticking,
    Exploding,
}

/// <summary>
/// One explosion of a pool: it waits out its delay, then plays its frames once, one a drawn frame. Its place is a share of its
/// area, kept clear of the area's middle, and follows the area while the window changes its shape, so that it stands where a blast
/// set off at the new shape would. It is placed where the enemy's face and gloves are not as the volley starts, and while he leans
/// or swings into it, it burns unseen, as if behind him: a blow hidden behind a blast cannot be read.
/// </summary>
public sealed class BlockbusterExplosion
{
    /// <summary>Places in its area that a blast tries, one after another, for one clear of him; the last is kept if none is.</summary>
    private const int PlacesTried = 8;

    private readonly NirkSpriteEffect _explosion;
    private float _delay;
    private RectTransform? _area;
    private Vector2 _share;
    private float _clearWidth;
    private EnemyTellSpots? _tell;

    public BlockbusterExplosion(NirkSpriteEffect explosion)
    {
        _explosion = explosion;
        explosion.SceneObject.SetActive(false);
        explosion.PlayAutomatically = false;
    }

    public BlockbusterExplosionState State { get; private set; }

    public NirkSpriteEffect Effect => _explosion;

    /// <param name="random">Where its places come from.</param>
    /// <param name="clearWidth">How wide a stretch in the middle of the area the blast keeps out of, in units of the canvas.</param>
    /// <param name="tell">His face and gloves, which it keeps clear of, if any.</param>
    public void Reset(float delay, RectTransform area, Random random, float clearWidth = 0, EnemyTellSpots? tell = null)
    {
        // One still burning from the last volley is taken over: it waits unseen, rather than held on its first drawing.
        _explosion.SceneObject.SetActive(false);
        _explosion.SceneObject.SetParent(area.SceneObject);
        (_area, _clearWidth, _tell) = (area, clearWidth, tell);
        _share = new Vector2(random.NextSingle(), random.NextSingle());
        Follow();
        for (int tried = 1; tried < PlacesTried && !ClearOfHim(); tried++)
        {
            _share = new Vector2(random.NextSingle(), random.NextSingle());
            Follow();
        }

        _explosion.Frame = 0;
        _delay = delay;
        State = BlockbusterExplosionState.Ticking;
    }

    public bool Update()
    {
        if (State != BlockbusterExplosionState.Idle)
        {
            Follow();
        }

        switch (State)
        {
            case BlockbusterExplosionState.Exploding:
                _explosion.Frame++;
                if (_explosion.Frame < _explosion.MaxFrames)
                {
                    return true;
                }

                _explosion.SceneObject.SetActive(false);
                State = BlockbusterExplosionState.Idle;
                return false;
            case BlockbusterExplosionState.Ticking:
                _delay -= _explosion.World.Time.Delta;
                if (_delay < 0)
                {
                    _explosion.SceneObject.SetActive(true);
                    State = BlockbusterExplosionState.Exploding;
                }

                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Spreads the blast's share of the width over the area's two sides of the clear middle, whose share of the area grows as the
    /// window narrows.
    /// </summary>
    private void Follow()
    {
        if (_area is null)
        {
            return;
        }

        float clear = _area.Width > 0 ? Math.Clamp(_clearWidth / _area.Width, 0, 1) : 0;
        float x = _share.X * (1 - clear);
        var point = new Vector2(x < (1 - clear) / 2 ? x : x + clear, _share.Y);
        var rect = _explosion.SceneObject.RectTransform;
        if (rect.AnchorMin != point || rect.AnchorMax != point || rect.AnchoredPosition != Vector2.Zero)
        {
            rect.Place = rect.Place with { AnchorMin = point, AnchorMax = point, Position = Vector2.Zero };
        }
    }

    /// <summary>Draws the burning blast only where it lies clear of his face and gloves in this frame.</summary>
    public void ShowWhereClear()
    {
        bool clear = ClearOfHim();
        if (_explosion.SceneObject.ActiveSelf != clear)
        {
            _explosion.SceneObject.SetActive(clear);
        }
    }

    private bool ClearOfHim() => _tell is null || _tell.Clear(_explosion.SceneObject.RectTransform);

    public void Deactivate()
    {
        State = BlockbusterExplosionState.Idle;
        _explosion.SceneObject.SetActive(false);
    }
}
