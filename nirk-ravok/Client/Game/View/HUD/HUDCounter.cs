/*
 * Shows a script's count as cells that go green, driven by three model events and answering only
 * those for its own position. Init must run first, since it subscribes the handlers. A display
 * event rebuilds the row over several frames, and updates that come meanwhile are stored, then
 * painted once the row is whole.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>An icon and a row of cells that turn green as a script counts what the player has done.</summary>
public sealed class HUDCounter : Component
{
    private const float SecondsPerCell = 0.05f;

    private static readonly Color s_waiting = new(0.5f, 0.5f, 0.5f);
    private static readonly Color s_counted = new(0, 1, 0);

    private readonly List<Image> _cells = [];
    private HUDCounterPositions _position;
    private bool _readyForCount;
    private int _currentCount;

    public required IReadOnlyList<Sprite> Icons { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The other cells are copies of it, in the same stack.</summary>
    public required Image FirstCell { get; init; }

    public IReadOnlyList<Image> Cells => _cells;

    public void Init(RavokModel model, HUDCounterPositions position)
    {
        _position = position;
        model.EventHub.Listen<DisplayHUDCounterEvent>(RavokEvents.HUDCountDisplay, DisplayCounter);
        model.EventHub.Listen<UpdateHUDCounterEvent>(RavokEvents.HUDCountUpdate, UpdateCounter);
        model.EventHub.Listen<HideHUDCounterEvent>(RavokEvents.HUDCountHide, HideCounter);
    }

    private void DisplayCounter(DisplayHUDCounterEvent display)
    {
        if (display.Position != _position)
        {
            return;
        }

        // An unknown icon name throws here, before the earlier display's cells and count are
        // touched.
        Icon.Sprite = Icons.FirstOrDefault(icon => icon.Name == display.Icon)
            ?? throw new ArgumentException($"[Nirk][HUDCounter] Invalid icon: {display.Icon}");
        Icon.SetNativeSize();

        // An earlier display may still be adding its cells.
        StopAllTasks();
        // The first cell is skipped because it is the template that later cells are copied from,
        // and it is used again in each display.
        foreach (var cell in _cells.Skip(1))
        {
            cell.SceneObject.DestroyNow();
        }

        _cells.Clear();
        _cells.Add(FirstCell);
        FirstCell.Color = s_waiting;
        SceneObject.SetActive(true);
        _readyForCount = false;
        _currentCount = 0;
        StartTask(CreateCells(display.CountTotal));
    }

    private IEnumerator CreateCells(int cellCount)
    {
        // The first cell already stands in the list, so a total of 4 adds three, and counting
        // opens about 0.15 seconds later.
        while (_cells.Count < cellCount)
        {
            _cells.Add(FirstCell.SceneObject.Parent!.Image("Cell", FirstCell.Sprite, FirstCell.RectTransform.Place, s_waiting));
            yield return Wait.Seconds(SecondsPerCell);
        }

        _readyForCount = true;
        UpdateCount();
    }

    private void UpdateCounter(UpdateHUDCounterEvent update)
    {
        if (update.Position == _position)
        {
            _currentCount = update.Count;
            UpdateCount();
        }
    }

    private void UpdateCount()
    {
        // Cells fill from the end of the list: with 5 cells and a count of 2, indices 3 and 4 turn
        // green. A count above the number of cells starts at 0 and colours them all.
        for (int i = Math.Max(_cells.Count - _currentCount, 0); _readyForCount && i < _cells.Count; i++)
        {
            _cells[i].Color = s_counted;
        }
    }

    private void HideCounter(HideHUDCounterEvent hide)
    {
        if (hide.Position == _position)
        {
            SceneObject.SetActive(false);
        }
    }
}
