namespace NIRK.Core.Logic;

/// <summary>A node of a <see cref="NirkLinkedList{T}"/>. Once removed it is handed out again, so its holder must let go of it.</summary>
public sealed class NirkLinkedListNode<T>
{
    public NirkLinkedList<T>? List { get; internal set; }

    public T Data { get; set; } = default!;

    public NirkLinkedListNode<T>? Previous { get; internal set; }

    public NirkLinkedListNode<T>? Next { get; internal set; }

    public NirkLinkedListNode<T> NextCyclic => Next ?? Owner.First!;

    public NirkLinkedListNode<T> PreviousCyclic => Previous ?? Owner.Last!;

    private NirkLinkedList<T> Owner => List ?? throw new InvalidOperationException("[NirkLinkedList] The node is in no list.");
}
