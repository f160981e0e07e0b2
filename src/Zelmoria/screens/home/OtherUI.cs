/*
 * Switches between numbered pages inside one scroll view. ClickFunc highlights the tab and shows
 * its page through UpdateFunState, then resets the scroll position; for the milestone tab it also
 * marks the star levels reached. Show enters through ClickFunc, so those marks are brought up to
 * date at each opening.
 */
namespace Zelmoria.Screens;

/// <summary>The rating page: what each star level requires, and a short guide.</summary>
public sealed class OtherUI : UIPanel, IUIManager
{
    public const int funSize = 4;

    private const int MilestoneTab = 0;

    private Label titleText = null!;
    private Node topNode = null!;
    private Button[] funcBtn = [];
    private ScrollView scroview = null!;
    private int showIndex;

    public override void Init()
    {
        titleText = Find<Label>("title");
        topNode = Find("top");
        funcBtn = [.. Enumerable.Range(0, funSize).Select(tab => topNode.Find<Button>($"fun{tab}"))];
        scroview = Find<ScrollView>("list0");
        // Tabs 1 and 3 are hidden, which leaves 0 and 2 to click, but their buttons stay in the
        // array so that index and tab number still match.
        funcBtn[1].Active = funcBtn[3].Active = false;
        Hide();
    }

    public override void Show()
    {
        base.Show();
        ClickFunc(MilestoneTab);
    }

    public void BackClick() => Hide();

    public void ClickFunc(int type)
    {
        UpdateFunState(type);
        scroview.SetNormalizedPosition(1);
        if (type == MilestoneTab)
        {
            UpdateStarLvlUI();
        }
    }

    public void UpdateFunState(int index)
    {
        showIndex = index;
        for (int tab = 0; tab < funSize; tab++)
        {
            GlobaleData.SetBtnSelState2(funcBtn[tab], tab == showIndex);
            // A tab without a page gives null, and the assignment is then skipped.
            GetElmNode(tab)?.Active = tab == showIndex;
        }
    }

    public void UpdateStarLvlUI()
    {
        foreach (int milestone in StarRequirements.Promotions.Select(promotion => promotion.To))
        {
            // Each promotion's target level needs its own node, such as elm0/3/ok for level 3. At
            // hotel level 3 the mark for 3 is on and one for 4 is off.
            scroview.Content.Find($"elm{MilestoneTab}/{milestone}/ok").Active = Hotel.HotelLvl >= milestone;
        }
    }

    /// <summary>A tab's page, if it has one.</summary>
    public Node? GetElmNode(int index) => scroview.Content.TryFind<Node>($"elm{index}");

    /// <summary>Looks up the page of other games, on which nothing ever changes.</summary>
    public void UpdateOtherGameUI() => GetElmNode(1);

    public void TapClick() => Browser.Open(Settings.FeaturedGameOnTap);

    public void HaoYouClick() => Browser.Open(Settings.FeaturedGameOnHaoYou);

    public void AppStoreClick() => Browser.Open(Settings.FeaturedGameOnAppStore);
}
