/*
 * Puts the bout's magazine together as one flat list of page kinds, and builds the real page for
 * an index when a slot asks for it. Init must run first: it loads the issue, fills the list and
 * picks the opening page, all of which Magazine3D reads when it starts. From then on Magazine3D
 * sets the slots in every frame, and a slot is rebuilt when its index changes. The slot's raster
 * target notices the new child and photographs it.
 */
namespace NIRK.Ravok.Game;

/// <summary>Gathers the pages of this bout's magazine, and lays them out in the four slots that the 3D pages show.</summary>
public sealed class MagazineUI : Component
{
    private const string AssetFolder = "assets/gameassets/magazinepages";

    private readonly List<MagazinePageKind> _pages = [];
    private readonly Dictionary<SceneObject, int> _pageIndexBySlot = [];
    private MagazineIssue _issue = null!;

    /// <summary>The cover, and the filler that makes the count odd.</summary>
    public required MagazinePages ExtraPagesPrefab { get; init; }

    public required SceneObject BackLeftPageParent { get; init; }

    public required SceneObject FlipFrontPageParent { get; init; }

    public required SceneObject FlipBackPageParent { get; init; }

    public required SceneObject BackRightPageParent { get; init; }

    public IReadOnlyList<MagazinePageKind> Pages => _pages;

    /// <summary>
    /// An index into Pages that may fall on either side of a spread: Magazine3D rounds an odd one
    /// up, so 5 opens the spread of 5 and 6.
    /// </summary>
    public int InitialPage { get; private set; }

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        _issue = new MagazineIssue(
            NirkMatchInfoUtil.GetMatchInfoValueName<RavokEnemies>(matchData, RavokMatchInfo.Enemy)!,
            NirkMatchInfoUtil.GetMatchInfoValue(matchData, RavokMatchInfo.EnemyVariant)!,
            NirkMatchInfoUtil.GetMatchInfoValueName<RavokPowerups>(matchData, RavokMatchInfo.Powerup)!,
            assets);
        var enemy = _issue.Load<MagazineEnemyVariants>(_issue.EnemyBundle, $"{AssetFolder}/enemies/{_issue.Enemy}");
        // With no variant of that name this is null: the enemy's common pages stand alone, and the
        // magazine opens at the cover unless the match asks for another page.
        var variant = Array.Find(enemy.Variants, variant => variant.Name == $"Variant_0{_issue.Variant}");
        SceneObject.Add<MagazinePagesStyle>().Copy(enemy.Style);

        Dictionary<MagazineInitialSection, int> sectionStarts = [];
        AddSection(MagazineInitialSection.Cover, [ExtraPagesPrefab.Pages[0]]);
        AddSection(MagazineInitialSection.Enemy, [.. enemy.Common.Pages, .. variant?.Pages ?? []]);
        AddSection(MagazineInitialSection.Powerup, PowerupPages());
        // The cover is page 0 and each spread pairs an odd page with the next even one, so the
        // last index must be even. Six pages get a filler as index 6, without which the spread of
        // 5 and 6 would reach past the list.
        if (_pages.Count % 2 == 0)
        {
            _pages.Add(ExtraPagesPrefab.Pages[1]);
        }

        var (section, page) = RequestedOpening() ?? (variant?.InitialSection ?? MagazineInitialSection.Cover, variant?.InitialPage ?? 0);
        // Added as long, so that a huge requested page cannot overflow before it is clamped. A
        // section that starts at 5 with page 2 opens at 7, or at the last page if there are fewer.
        InitialPage = (int)Math.Clamp((long)sectionStarts[section] + page, 0, _pages.Count - 1);

        void AddSection(MagazineInitialSection added, MagazinePageKind[] pages)
        {
            // Noted before the pages are added, so an empty section points just past the one
            // before it, and the clamp in Init keeps that within the list.
            sectionStarts[added] = _pages.Count;
            _pages.AddRange(pages);
        }
    }

    public void SetLeftPage(int index) => SetPageIndex(BackLeftPageParent, index);

    public void SetRightPage(int index) => SetPageIndex(BackRightPageParent, index);

    public void SetFrontFlipPage(int index) => SetPageIndex(FlipFrontPageParent, index);

    public void SetBackFlipPage(int index) => SetPageIndex(FlipBackPageParent, index);

    /// <summary>The page that a slot holds, or -1.</summary>
    public int PageIndexIn(SceneObject slot) => _pageIndexBySlot.GetValueOrDefault(slot, -1);

    private static (MagazineInitialSection Section, int Page)? RequestedOpening()
    {
        var info = NirkGameSession.GetSession().GetAncillaryInfo(NirkGameSession.GAME_MATCH_INFO_CONTEXT);
        // "Enemy.2" asks for page 2 counted from the start of the enemy's section. Without session
        // info or this entry the result is null, and Init falls back on the variant's opening.
        return info?.GetValueOrDefault(nameof(RavokAncillaryMatchInfo.MagazinePage))?.Split('.') is { } parts
            ? (NirkEnumUtil.GetEnumeratedElement<MagazineInitialSection>(parts[0]), NirkStringUtils.ParseInt(parts.ElementAtOrDefault(1) ?? ""))
            : null;
    }

    private MagazinePageKind[] PowerupPages()
    {
        string powerup = _issue.Powerup.ToLowerInvariant();
        return _issue.Powerup == nameof(RavokPowerups.None)
            ? []
            : _issue.Load<MagazinePages>($"Magazine/powerup_{powerup}_pages", $"{AssetFolder}/powerups/{powerup}").Pages;
    }

    private void SetPageIndex(SceneObject slot, int index)
    {
        // Magazine3D asks again in every frame, so without this check each page would be rebuilt
        // and photographed every time.
        if (PageIndexIn(slot) == index)
        {
            return;
        }

        _pageIndexBySlot[slot] = index;
        // Loops over a copy, as destroying a page may change the slot's children.
        foreach (var held in slot.Children.ToArray())
        {
            held.SetActive(false).Destroy();
        }

        World.Instantiate(parent => Print(parent, index), slot);
    }

    private SceneObject Print(SceneObject slot, int index)
    {
        var page = slot.Box(_pages[index].ToString());
        PageBuilding.Build(page, _pages[index], _issue);
        // Localized before the input words are resolved, since a translated text may itself hold a
        // word such as "[Up]".
        RavokUIScreen.LocalizeTexts(page.Transform);
        foreach (var label in page.GetAllInChildren<TextLabel>())
        {
            label.Text = InputWords.Resolve(label.Text);
        }

        foreach (var input in page.GetAllInChildren<MagazineInputComponent>())
        {
            input.Init();
        }

        // Takes the last index, not the count, and is skipped for a page without this component.
        page.Get<MagazinePage>()?.Init(NirkServices.GetInstance().Localization, index, _pages.Count - 1);
        return page;
    }
}
