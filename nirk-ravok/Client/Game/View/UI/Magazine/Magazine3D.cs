using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>The magazine as an object: a spread on a wide screen and a single page on a tall one, turned by keys or by dragging.</summary>
public sealed class Magazine3D : Component
{
    // Flip progress is in per mille: the page stands upright at a half turn, and has landed on the other side at a full one.
    private const int HalfTurn = 1000;
    private const int FullTurn = 2000;
    private const int DragStepsAcrossScreen = 100;

    private int _flipProgressPerMille;
    private float _currentTouchX;
    private float _dragDistance;
    private bool _isDragStarted;
    private bool _initialized;
    private bool _finishingFlip;
    private int _currentRightPageLandscape;
    private int _currentRightPagePortrait;
    private bool _wasSpread;

    public required MagazineUI MagazineUI { get; init; }

    public required SceneObject LeftPage { get; init; }

    public required SceneObject RightPage { get; init; }

    public required TurningPage ForwardsFlipPage { get; init; }

    public required TurningPage BackwardsFlipPage { get; init; }

    /// <summary>By <see cref="NirkInputType"/>.</summary>
    public required IReadOnlyList<SceneObject> FlipHints { get; init; }

    /// <summary>Per mille of progress in a second.</summary>
    public int FlipSpeed { get; init; } = 2000;

    /// <summary>Per mille of progress for each hundredth of the window's width that is dragged.</summary>
    public int DragSpeed { get; init; } = 1;

    public int CurrentRightPage
    {
        get => IsSpread ? _currentRightPageLandscape : _currentRightPagePortrait;
        private set => (IsSpread ? ref _currentRightPageLandscape : ref _currentRightPagePortrait) = value;
    }

    public bool IsAtRest => _flipProgressPerMille == 0 && !_finishingFlip;

    /// <summary>The screen that the magazine lies on: it opens as a spread while that screen shows its landscape twin.</summary>
    public RavokUIScreen? Screen { get; set; }

    private bool IsSpread => Screen?.ShowsLandscape ?? World.Screen.Width > World.Screen.Height;

    private int PagesPerTurn => IsSpread ? 2 : 1;

    private int FrameProgress => (int)(FlipSpeed * World.Time.Delta);

    public void Init()
    {
        _currentRightPagePortrait = MagazineUI.InitialPage;
        _currentRightPageLandscape = SpreadOf(MagazineUI.InitialPage);
        _wasSpread = IsSpread;
        ShowFlipHint(RavokGameDeviceUtil.GetMainInput());
        _initialized = true;
    }

    public void FlipForward() => FlipByKey(1);

    public void FlipBackward() => FlipByKey(-1);

    public void SetFlip(int progressPerMille)
    {
        if (!_finishingFlip)
        {
            _flipProgressPerMille = progressPerMille;
        }
    }

    public void SetDragDistance() => _dragDistance = Math.Max(1, World.Screen.Width / DragStepsAcrossScreen);

    public void FinishFlip()
    {
        if (!_finishingFlip)
        {
            Settle(CompleteTurn());
            NirkServices.GetInstance().Analytics.LogEvent($"MgzPage_{RavokModel.GetRavokModel()!.Enemy.EnemyId}");
        }
    }

    public void ReleasePage()
    {
        if (!_finishingFlip)
        {
            Settle(FallBack());
        }
    }

    protected override void OnUpdate()
    {
        if (!_initialized)
        {
            return;
        }

        KeepPageAcrossShapes();
        if (!CanTurn(Math.Sign(_flipProgressPerMille)))
        {
            _flipProgressPerMille = 0;
        }

        int limit = IsSpread && _finishingFlip ? FullTurn : HalfTurn;
        _flipProgressPerMille = Math.Clamp(_flipProgressPerMille, -limit, limit);
        if (IsSpread)
        {
            ShowSpread(_currentRightPageLandscape, _flipProgressPerMille);
        }
        else
        {
            ShowSinglePage(_currentRightPagePortrait, _flipProgressPerMille);
        }

        Drag();
    }

    /// <summary>The right page of the spread that shows a page: a spread holds an odd page on its left and the next even one on its right.</summary>
    private static int SpreadOf(int page) => page + (page % 2);

    // A window turned tall goes on with the page that was read in it wide, and back: each shape's own page would jump the reader
    // to wherever that shape was last left. A page that the shape already shows is kept, so a turn there and back moves nothing.
    private void KeepPageAcrossShapes()
    {
        if (_wasSpread == IsSpread)
        {
            return;
        }

        _wasSpread = IsSpread;
        if (IsSpread && SpreadOf(_currentRightPagePortrait) != _currentRightPageLandscape)
        {
            _currentRightPageLandscape = SpreadOf(_currentRightPagePortrait);
        }
        else if (!IsSpread && SpreadOf(_currentRightPagePortrait) != _currentRightPageLandscape)
        {
            _currentRightPagePortrait = _currentRightPageLandscape;
        }
    }

    private bool CanTurn(int direction) => CurrentRightPage + direction * PagesPerTurn is >= 0 and var page && page < MagazineUI.Pages.Count;

    private void ShowFlipHint(NirkInputType? input)
    {
        for (int i = 0; i < FlipHints.Count; i++)
        {
            FlipHints[i].SetActive(i == (int?)input);
        }
    }

    private void FlipByKey(int direction)
    {
        if (IsAtRest && CanTurn(direction))
        {
            ShowFlipHint(null);
            _flipProgressPerMille = direction;
            FinishFlip();
        }
    }

    private void Settle(IEnumerator movement)
    {
        if (_flipProgressPerMille != 0)
        {
            RavokView.GetView().Audio.PlaySFX("PageFlip");
            _finishingFlip = true;
            StartTask(movement);
        }
    }

    // The window may change shape in mid-turn, and with it the length of the turn and whether there is a page to turn to.
    private IEnumerator CompleteTurn()
    {
        int direction = Math.Sign(_flipProgressPerMille);
        while (CanTurn(direction) && Math.Abs(_flipProgressPerMille += direction * FrameProgress) < PagesPerTurn * HalfTurn)
        {
            yield return null;
        }

        if (CanTurn(direction))
        {
            CurrentRightPage += direction * PagesPerTurn;
        }

        (_flipProgressPerMille, _finishingFlip) = (0, false);
    }

    private IEnumerator FallBack()
    {
        int direction = Math.Sign(_flipProgressPerMille);
        while (Math.Sign(_flipProgressPerMille -= direction * FrameProgress) == direction)
        {
            yield return null;
        }

        (_flipProgressPerMille, _finishingFlip) = (0, false);
    }

    private void ShowSpread(int right, int progress)
    {
        int left = progress < 0 ? right - 3 : right - 1;
        LeftPage.SetActive(left > 0);
        if (left > 0)
        {
            MagazineUI.SetLeftPage(left);
        }

        MagazineUI.SetRightPage(progress > 0 ? right + 2 : right);
        if (progress != 0)
        {
            MagazineUI.SetFrontFlipPage(progress > 0 ? right : right - 1);
            MagazineUI.SetBackFlipPage(progress > 0 ? right + 1 : right - 2);
        }

        ForwardsFlipPage.Show(progress > 0, (float)progress / FullTurn);
        BackwardsFlipPage.Show(progress < 0, (float)-progress / FullTurn);
    }

    private void ShowSinglePage(int page, int progress)
    {
        LeftPage.SetActive(false);
        MagazineUI.SetRightPage(progress > 0 ? page + 1 : page);
        if (progress != 0)
        {
            MagazineUI.SetFrontFlipPage(progress > 0 ? page : page - 1);
        }

        ForwardsFlipPage.Show(progress != 0, (float)(progress < 0 ? progress + HalfTurn : progress) / FullTurn);
        BackwardsFlipPage.Show(false, 0);
    }

    private void Drag()
    {
        float x = NirkPointer.PrimaryPosition.X;
        if (NirkPointer.WasPrimaryPressedThisFrame && !_isDragStarted)
        {
            SetDragDistance();
            (_currentTouchX, _isDragStarted) = (x, true);
            ShowFlipHint(null);
        }
        else if (NirkPointer.PrimaryPressed && _isDragStarted && Math.Abs(_currentTouchX - x) > _dragDistance)
        {
            SetFlip(_flipProgressPerMille + DragSpeed * (int)((_currentTouchX - x) / _dragDistance));
            _currentTouchX = x;
            if (Math.Abs(_flipProgressPerMille) > HalfTurn)
            {
                FinishFlip();
                _isDragStarted = false;
            }
        }

        if (NirkPointer.WasPrimaryReleasedThisFrame && _isDragStarted)
        {
            _isDragStarted = false;
            ReleasePage();
        }
    }
}
