/*
 * Holds one pose with its length in animation frames, and derives its place in time from the
 * variation that owns it. SetParentMoveVariation must run before FrameStartTimeMS or PoseRawTimeMS
 * is read; CharacterMoveVariationDAO calls it for the copies it makes.
 */
namespace NIRK.Ravok.Model;

/// <summary>What a frame of a move stands for.</summary>
public enum CharacterMoveFrameType
{
    Normal,
    Hit,
    Anticipation,
    Vulnerability,
}

/// <summary>One pose of a move variation, and for how many animation frames it lasts.</summary>
public sealed class CharacterMoveFrameDAO(JsonObject json)
{
    private CharacterMoveVariationDAO? _variation;

    public int DurationFS { get; set; } = json.ContainsKey("durationFS")
        ? json.Int("durationFS")
        : throw new InvalidDataException("[Ravok] Invalid frame, durationFS not present.");

    public int PoseTransformedTimeMS { get; private set; } = json.Int("animationTransformedTimeMS");
    public NirkVector2 AnimationSampleTangent { get; } = NirkJsonUtil.ReadVectorFromJson(json, "animationCurveTangent");
    public CharacterMoveFrameType FrameType { get; } = (CharacterMoveFrameType)json.Int("frameType", 0);

    /// <summary>Worked out on each request, since retiming changes the frames before this one.</summary>
    public int FrameStartTimeMS
    {
        get
        {
            var variation = _variation ?? throw new InvalidOperationException("[Ravok] The frame belongs to no move variation.");
            int startFS = 0;
            foreach (var frame in variation.GetFramesList())
            {
                if (frame == this)
                {
                    break;
                }

                // Only frames ahead of this one count: with durations 5, 3 and 4, the third starts
                // at 5 + 3 = 8 frames, and the first at 0.
                startFS += frame.DurationFS;
            }

            return RavokConstants.FramesToMilliseconds(startFS);
        }
    }

    /// <summary>
    /// A fraction of 0.5 puts the pose half the frame's duration after its start; as
    /// FrameStartTimeMS is not stored, this follows retiming too.
    /// </summary>
    public int PoseRawTimeMS => FrameStartTimeMS + PoseRawTimeNormalized * RavokConstants.FramesToMilliseconds(DurationFS);

    private NirkFloat PoseRawTimeNormalized { get; } = NirkJsonUtil.ReadFloatFromJson(json, "animationRawTimeNormalized");

    public void UpdatePoseTransformedTimeMS(int timeMS) => PoseTransformedTimeMS = timeMS;

    public void SetParentMoveVariation(CharacterMoveVariationDAO variation) => _variation = variation;

    /// <summary>
    /// The clone still points to the old parent until SetParentMoveVariation is called on it.
    /// </summary>
    internal CharacterMoveFrameDAO Copy() => (CharacterMoveFrameDAO)MemberwiseClone();
}
