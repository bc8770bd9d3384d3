namespace NIRK.Ravok.Model;

/// <summary>Turns an attack's dizzy factor into the hits and loops for which a counter leaves the enemy dizzy.</summary>
public sealed class DizzyConfigDAO(JsonObject json)
{
    public RangeValueBuckets DizzyHitsBuckets { get; } = new(json.List("DizzyHitsBuckets"));
    public RangeValueBuckets DizzyLoopsBuckets { get; } = new(json.List("DizzyLoopsBuckets"));
}
