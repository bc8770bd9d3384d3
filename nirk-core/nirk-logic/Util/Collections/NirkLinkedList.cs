/*
 * Keeps values in order in linked nodes and holds removed nodes on a free stack for later use.
 * Insertions end in Link and removals in Remove, and both leave the neighbour pointers, First and
 * Last to Join. The AddData methods take their node from the free stack, whereas the other Add
 * methods link the node they are given. A node's List names its owner, which is checked where a
 * method needs a node of this list.
 */
namespace NIRK.Core.Logic;

/// <summary>A doubly linked list that reuses its nodes, and so stops allocating once it has reached its largest size.</summary>
public sealed class NirkLinkedList<T>
{
    /// <summary>
    /// Top of a stack of freed nodes, chained through Previous. Removing A and then B leaves B on
    /// top with B.Previous at A, so the next AddData call reuses B.
    /// </summary>
    private NirkLinkedListNode<T>? _lastFreeNode;

    public int Count { get; private set; }

    public NirkLinkedListNode<T>? First { get; private set; }

    public NirkLinkedListNode<T>? Last { get; private set; }

    /// <summary>Whether a freed node keeps its value.</summary>
    public bool Recycle { get; set; }

    public static void AddRange(NirkLinkedList<T> source, List<T> destination)
    {
        for (NirkLinkedListNode<T>? node = source.First; node is not null; node = node.Next)
        {
            destination.Add(node.Data);
        }
    }

    /// <summary>
    /// The ownership check runs while the arguments are evaluated, so a foreign node throws before
    /// any pointer or Count changes.
    /// </summary>
    public void AddBefore(NirkLinkedListNode<T> toAdd, NirkLinkedListNode<T> beforeThis) =>
        Link(toAdd, RequireOwn(beforeThis, nameof(beforeThis)).Previous, beforeThis);

    public void AddAfter(NirkLinkedListNode<T> toAdd, NirkLinkedListNode<T> afterThis) =>
        Link(toAdd, afterThis, RequireOwn(afterThis, nameof(afterThis)).Next);

    public void AddFirst(NirkLinkedListNode<T> toAdd) => Link(toAdd, null, First);

    public void AddLast(NirkLinkedListNode<T> toAdd) => Link(toAdd, Last, null);

    public NirkLinkedListNode<T> AddDataBefore(T toAdd, NirkLinkedListNode<T> beforeThis) =>
        LinkData(toAdd, RequireOwn(beforeThis, nameof(beforeThis)).Previous, beforeThis);

    public NirkLinkedListNode<T> AddDataAfter(T toAdd, NirkLinkedListNode<T> afterThis) =>
        LinkData(toAdd, afterThis, RequireOwn(afterThis, nameof(afterThis)).Next);

    public NirkLinkedListNode<T> AddDataFirst(T toAdd) => LinkData(toAdd, null, First);

    public NirkLinkedListNode<T> AddDataLast(T toAdd) => LinkData(toAdd, Last, null);

    public void Remove(NirkLinkedListNode<T> toRemove)
    {
        RequireOwn(toRemove, nameof(toRemove));
        // Neighbours are joined first because PushFreeNode overwrites both pointers. For a sole
        // node both are null, which sets First and Last to null.
        Join(toRemove.Previous, toRemove.Next);
        PushFreeNode(toRemove);
        Count--;
    }

    public T RemoveFirst() => Take(First);

    public T RemoveLast() => Take(Last);

    public void RemoveData(T toRemove)
    {
        if (Find(toRemove) is { } node)
        {
            Remove(node);
        }
    }

    public void Clear()
    {
        // Remove moves First on, so the loop ends with the nodes on the free stack.
        while (First is not null)
        {
            Remove(First);
        }
    }

    public NirkLinkedListNode<T>? Find(T data)
    {
        NirkLinkedListNode<T>? node = First;
        while (node is not null && !EqualityComparer<T>.Default.Equals(node.Data, data))
        {
            node = node.Next;
        }

        return node;
    }

    public NirkLinkedListNode<T> GetValueAt(int index)
    {
        // Valid indexes run from 0 to Count - 1, so an empty list rejects them all and First is
        // not null below.
        if (index < 0 || index >= Count)
        {
            string problem = index < 0 ? "Index not found" : "Invalid index";
            throw new InvalidOperationException($"[NirkLinkedList] {problem}: {index}, count: {Count}");
        }

        NirkLinkedListNode<T> node = First!;
        for (int i = 0; i < index; i++)
        {
            node = node.Next!;
        }

        return node;
    }

    private NirkLinkedListNode<T> RequireOwn(NirkLinkedListNode<T> node, string role) => node.List == this
        ? node
        : throw new InvalidOperationException($"This operation requires that the {role} node belong to this linked list");

    private T Take(NirkLinkedListNode<T>? node)
    {
        // The value is read before the removal, which clears it unless Recycle is set.
        T data = (node ?? throw new InvalidOperationException("[NirkLinkedList] The list is empty.")).Data;
        Remove(node);
        return data;
    }

    private NirkLinkedListNode<T> LinkData(T data, NirkLinkedListNode<T>? previous, NirkLinkedListNode<T>? next)
    {
        NirkLinkedListNode<T> node = GetFreeNode();
        node.Data = data;
        Link(node, previous, next);
        return node;
    }

    private void Link(NirkLinkedListNode<T> node, NirkLinkedListNode<T>? previous, NirkLinkedListNode<T>? next)
    {
        node.List = this;
        // These two joins set the node's Previous and Next even when a neighbour is null, which
        // overwrites the pointer left from the free stack.
        Join(previous, node);
        Join(node, next);
        Count++;
    }

    /// <summary>Makes two nodes neighbours. Null stands for that end of the list.</summary>
    private void Join(NirkLinkedListNode<T>? previous, NirkLinkedListNode<T>? next)
    {
        if (previous is null)
        {
            First = next;
        }
        else
        {
            previous.Next = next;
        }

        if (next is null)
        {
            Last = previous;
        }
        else
        {
            next.Previous = previous;
        }
    }

    private NirkLinkedListNode<T> GetFreeNode()
    {
        NirkLinkedListNode<T> node = _lastFreeNode ?? new NirkLinkedListNode<T>();
        // A new node has no Previous, so the stack stays empty; a reused one uncovers the node
        // below it.
        _lastFreeNode = node.Previous;
        return node;
    }

    private void PushFreeNode(NirkLinkedListNode<T> node)
    {
        if (!Recycle)
        {
            // Without this the idle node would keep the value reachable.
            node.Data = default!;
        }

        node.List = null;
        node.Next = null;
        node.Previous = _lastFreeNode;
        _lastFreeNode = node;
    }
}
