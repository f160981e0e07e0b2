namespace Zelmoria.Screens;

public sealed partial class ZhaoPingUI
{
    private const int StarsForLongCampaigns = 3;

    /// <summary>The campaign units chosen in the dialog.</summary>
    private int zhaoPinNum = 1;

    /// <summary>The channel that the dialog is about.</summary>
    private ZhaoPingType curZhaoPinType;

    private ZhaoPinInfo Channel => Recruitment.Channel(curZhaoPinType);

    private bool IsHeadhunter => curZhaoPinType == ZhaoPingType.ZhaoPingType_lietou;

    /// <summary>Opens the campaign dialog of a channel.</summary>
    public void ZhaoPinFunClick(int type)
    {
        (curZhaoPinType, zhaoPinNum) = ((ZhaoPingType)type, 1);
        PopBoxInfo question = Dialog.Confirm(GetZhaoPinDes(1), ZhaoPingBoxClick, TextId.Ok).Titled(Channel.GetName()).WithMoney();
        (Hotel.HotelLvl >= StarsForLongCampaigns ? question.WithStepper(ZhaopinNumClick) : question).Show();
    }

    /// <summary>Redraws the three campaign buttons. During a campaign the days left stand on a line above the places.</summary>
    private void UpdateFuncList()
    {
        for (ZhaoPingType type = 0; type < ZhaoPingType.ZhaoPingType_count; type++)
        {
            ZhaoPinInfo channel = Recruitment.Channel(type);
            Node button = Find($"Panel/btn{(int)type + 1}");
            string places = $"( {LgManager.GetCurAndMax(channel.GetCurPeopleCount(), ZhaoPinInfo.GetZhaopinSaveCount())} )";
            button.Caption.Text = channel.GetName();
            button.SetText("leave", channel.Time > 0 ? $"( {TextId.DaysLeft.Text(channel.Time)} )\n{places}" : places);
        }
    }

    /// <summary>The campaign dialog's text for a number of units.</summary>
    private string GetZhaoPinDes(int num)
    {
        (string name, int days) = (Channel.GetName(), num * Channel.GetContinueTime());
        return IsHeadhunter
            ? TextId.HeadhunterCampaignQuestion.Text(name, days, name, Channel.GetCost())
            : TextId.CampaignQuestion.Text(name, days, CampaignCost(num).AsMoney());
    }

    /// <summary>The headhunter is paid for each hire, not up front.</summary>
    private long CampaignCost(int units) => IsHeadhunter ? 0 : (long)units * Channel.GetCost();

    /// <summary>The stepper has moved.</summary>
    private int ZhaopinNumClick(int num) => Dialog.Rewrite(GetZhaoPinDes(zhaoPinNum = num));

    /// <summary>The buttons of the campaign dialog.</summary>
    private int ZhaoPingBoxClick(int type) => type != 0 ? DialogResult.Close
        : Hotel.DeductMoney(CampaignCost(zhaoPinNum)) ? StartCampaign()
        : Dialog.CannotAfford();

    private int StartCampaign()
    {
        Toast.Announce(TextId.CampaignStarted.Text(Channel.GetName()));
        Hotel.BeginZhaoPin(curZhaoPinType, zhaoPinNum);
        UpdateFuncList();
        return DialogResult.Close;
    }
}
