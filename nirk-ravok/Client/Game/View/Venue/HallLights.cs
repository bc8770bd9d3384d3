/*
 * Animates the hall's lights from the crowd's Excitement, which both components read afresh each
 * frame. One turns its own object; the other reuses a fixed set of renderers, whose Enabled flag
 * tells a lit flash from a free one.
 */
namespace NIRK.Ravok.Game;

/// <summary>Swings a spotlight over the crowd, the faster the more excited that is.</summary>
public sealed class SweepingLight : Component
{
    private const float SwingDegrees = 24;
    private const float CalmSpeed = 0.45f;
    private const float ExcitedSpeed = 1.8f;

    public required Audience Audience { get; init; }

    public float Phase { get; set; }

    protected override void OnUpdate()
    {
        // Radians, wrapped at a full turn, where the sine repeats. A whole swing there and back
        // takes about 14 seconds when calm and 3.5 at full excitement.
        Phase = (Phase + (World.Time.Delta * float.Lerp(CalmSpeed, ExcitedSpeed, Audience.Excitement))) % MathF.Tau;
        Transform.Rotation = HallSpace.Facing * Rotations.Euler(0, 0, SwingDegrees * MathF.Sin(Phase));
    }
}

/// <summary>Pops the flashes of cameras at random in the crowd, the more often the more excited that is.</summary>
public sealed class CameraFlashes : Component
{
    private const float FlashSeconds = 0.16f;
    private const float CalmShare = 0.12f;

    public required Audience Audience { get; init; }

    public required float FlashesPerSecond { get; init; }

    public required Rect Area { get; init; }

    public required MeshRenderer[] Flashes { get; init; }

    protected override void OnCreate() => Array.ForEach(Flashes, flash => flash.Enabled = false);

    protected override void OnUpdate()
    {
        var random = Random.Shared;
        // Scaling by the frame's time keeps the average rate the same at any frame rate. At most
        // one flash starts in a frame, and none if all are lit.
        bool due = random.NextSingle() < FlashesPerSecond * float.Lerp(CalmShare, 1, Audience.Excitement) * World.Time.Delta;
        foreach (var flash in Flashes)
        {
            if (flash.Enabled)
            {
                // The scale doubles as the timer: it falls from 1 to 0 in FlashSeconds, about ten
                // frames at 60 a second.
                float size = flash.Transform.LocalScale.X - (World.Time.Delta / FlashSeconds);
                flash.Transform.LocalScale = new Vector3(size);
                flash.Enabled = size > 0;
            }
            else if (due)
            {
                flash.Transform.LocalPosition =
                    new Vector3(Area.Min + (Area.Size * new Vector2(random.NextSingle(), random.NextSingle())), 0);
                (flash.Transform.LocalScale, flash.Enabled, due) = (Vector3.One, true, false);
            }
        }
    }
}
