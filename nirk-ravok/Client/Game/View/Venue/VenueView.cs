namespace NIRK.Ravok.Game;

/// <summary>Dresses the ring and the hall for the bout's tournament.</summary>
public sealed class VenueView : Component
{
    private const string Folder = "Venues";

    public required MeshRenderer RingFloor { get; init; }

    public required Audience Audience { get; init; }

    /// <summary>Starts decoding the venue's pictures while the rest of the bout loads.</summary>
    public void Prefetch(IReadOnlyDictionary<string, string> matchData) => World.Resources.Prefetch<Texture>(PathOf(matchData));

    public void Init(IReadOnlyDictionary<string, string> matchData)
    {
        var venue = World.Resources.Load<VenueDescriptor>(PathOf(matchData));
        RingFloor.SharedMaterial!.SetTexture(MaterialProperty.Palette, venue.FloorPattern);
        RingFloor.SharedMaterial.SetTexture(MaterialProperty.Logo, venue.Logo);
        World.Build(() => VenueLayout.Furnish(this, venue));
        Audience.Init(venue.AudienceFill);
    }

    protected override void OnCreate() => RingFloor.SharedMaterial = RingFloor.SharedMaterial!.Copy();

    // Kept, the pictures of all the venues of a career would come to a hundred megabytes.
    protected override void OnDestroy() => World.Resources.Unload(Folder);

    private static string PathOf(IReadOnlyDictionary<string, string> matchData)
    {
        string? group = NirkMatchInfoUtil.GetMatchInfoValueName<RavokTournamentGroups>(matchData, RavokMatchInfo.TournamentGroup);
        return $"{Folder}/{group}.{NirkMatchInfoUtil.GetMatchInfoValue(matchData, RavokMatchInfo.TournamentId)}";
    }
}
