namespace NIRK.Ravok.Game;

/// <summary>Dresses the ring and the hall for the bout's tournament.</summary>
public sealed class VenueView : Component
{
    public required MeshRenderer RingFloor { get; init; }

    public required Audience Audience { get; init; }

    public void Init(IReadOnlyDictionary<string, string> matchData)
    {
        string? group = NirkMatchInfoUtil.GetMatchInfoValueName<RavokTournamentGroups>(matchData, RavokMatchInfo.TournamentGroup);
        string? id = NirkMatchInfoUtil.GetMatchInfoValue(matchData, RavokMatchInfo.TournamentId);
        var venue = World.Resources.Load<VenueDescriptor>($"Venues/{group}.{id}");
        RingFloor.SharedMaterial!.SetTexture(MaterialProperty.Palette, venue.FloorPattern);
        RingFloor.SharedMaterial.SetTexture(MaterialProperty.Logo, venue.Logo);
        World.Build(() => VenueLayout.Furnish(this, venue));
        Audience.Init(venue.AudienceFill);
    }

    protected override void OnCreate() => RingFloor.SharedMaterial = RingFloor.SharedMaterial!.Copy();
}
