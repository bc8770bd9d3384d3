namespace NIRK.Core.Logic;

/// <summary>Receives events. Two listeners are the same if they have the same target and method.</summary>
public delegate void NirkEventListener(NirkEvent evt);

/// <summary>Something that happened in the model. Raisers may reuse the object, so listeners keep no reference to it.</summary>
public abstract class NirkEvent
{
    /// <summary>The name under which listeners of this event register.</summary>
    public abstract string Name { get; }
}
