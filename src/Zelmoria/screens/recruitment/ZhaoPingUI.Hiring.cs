/*
 * Puts hiring and declining to the player as questions and acts on the answer in a callback, which
 * gets the number of the button pressed. The single dialog remembers its applicant in
 * curpeopleInfo, while the callbacks for everyone read the filtered list again when they run.
 * Whoever is hired, declined or found expired goes through Dismiss, which takes them off the
 * hotel's list and redraws the screen.
 */
namespace Zelmoria.Screens;

// Hiring and declining, one applicant or all who are listed.
public sealed partial class ZhaoPingUI
{
    private const int HireButton = 0;
    private const int DeclineButton = 1;

    /// <summary>
    /// Set when an applicant's dialog opens and cleared by Dismiss; while it is null, the callback
    /// only closes the dialog.
    /// </summary>
    private PeopleInfo? curpeopleInfo;

    /// <summary>Asks whether to hire everyone listed.</summary>
    public void OneZhaoPing()
    {
        if (GetCurSelPeopleList() is { Count: > 0 } listed)
        {
            Dialog.Confirm(TextId.HireAllQuestion.Text(listed.Count, listed.Total(FeeFor).AsMoney()), OneZhaoPingBoxClick, TextId.Ok)
                .WithMoney().Show();
        }
    }

    /// <summary>Asks whether to decline everyone listed.</summary>
    public void OneRefuse()
    {
        if (GetCurSelPeopleList().Count > 0)
        {
            Dialog.Confirm(TextId.DeclineAllQuestion.Text(), OneRefuseBoxClick, TextId.Ok).WithMoney().Show();
        }
    }

    private static bool IsHeadhunted(PeopleInfo applicant) => applicant.ZhaoPinType == ZhaoPingType.ZhaoPingType_lietou;

    private static bool IsFromCampus(PeopleInfo applicant) => applicant.ZhaoPinType == ZhaoPingType.ZhaoPingType_xuexiao;

    /// <summary>The headhunter's fee, if there is one.</summary>
    private static long FeeFor(PeopleInfo applicant) =>
        IsHeadhunted(applicant) ? (long)applicant.GetWages() * Recruitment.Channel(applicant.ZhaoPinType).GetCost() / 100 : 0;

    private void OnClickCell(PeopleInfo dataInfo, int type) => ZhaoPingPeopleBox(dataInfo);

    /// <summary>Opens an applicant's dialog.</summary>
    private void ZhaoPingPeopleBox(PeopleInfo applicant)
    {
        curpeopleInfo = applicant;
        TextId question = IsHeadhunted(applicant) ? TextId.HeadhuntedApplicantQuestion : TextId.ApplicantQuestion;
        string text = question.Text(applicant.GetName(), LgManager.GetDepartmentName(applicant.DepType), FeeFor(applicant).AsMoney());
        Dialog.Confirm(text, ZhaoPingPeopleBoxCallBack, TextId.Hire, TextId.Decline)
            .Titled(TextId.Application).WithMoney(IsHeadhunted(applicant)).Show();
    }

    /// <summary>The buttons of an applicant's dialog.</summary>
    private int ZhaoPingPeopleBoxCallBack(int type)
    {
        if (curpeopleInfo is not { } applicant || type is not (HireButton or DeclineButton))
        {
            return DialogResult.Close;
        }

        // Checked before any payment, so an expired résumé costs nothing. Declining skips this
        // check.
        if (type == HireButton && applicant.IsOutTime())
        {
            Dismiss([applicant]);
            return Dialog.Notice(TextId.ResumeExpired.Text()).Titled(TextId.Sorry).FollowUp();
        }

        if (type == HireButton)
        {
            // The fee is the channel's cost as a percentage of the wages: wages of 8000 at a cost
            // of 50 give 8000 * 50 / 100 = 4000. If the payment fails, the applicant stays on the
            // list.
            if (!Hotel.DeductMoney(FeeFor(applicant)))
            {
                return Dialog.CannotAfford();
            }

            Hotel.ZhaoPinPeople(applicant);
            Toast.Announce(TextId.Hired.Text(applicant.GetName()));
            if (IsFromCampus(applicant))
            {
                Achievements.AddXiaoZhaoYGCount();
            }
        }

        Dismiss([applicant]);
        return DialogResult.Close;
    }

    /// <summary>Hires everyone listed whose résumé has not expired, from the last to the first.</summary>
    private int OneZhaoPingBoxClick(int type)
    {
        if (type != 0)
        {
            return DialogResult.Close;
        }

        List<PeopleInfo> listed = GetCurSelPeopleList();
        // Compares with the total that the question quotes, which includes expired applicants; the
        // charge below covers only those hired.
        if (Hotel.HotelMoney < listed.Total(FeeFor))
        {
            return Dialog.CannotAfford();
        }

        List<PeopleInfo> hired = [.. listed.Where(applicant => !applicant.IsOutTime()).Reverse()];
        Hotel.DeductMoney(hired.Total(FeeFor));
        hired.ForEach(Hotel.ZhaoPinPeople);
        if (hired.Count(IsFromCampus) is > 0 and var graduates)
        {
            Achievements.AddXiaoZhaoYGCount2(graduates);
        }

        Toast.Announce(TextId.HiredCount.Text(hired.Count));
        // Dismisses the whole list, so expired applicants go too, though they were neither hired
        // nor counted in the toast.
        Dismiss(listed);
        return DialogResult.Close;
    }

    private int OneRefuseBoxClick(int type)
    {
        if (type == 0)
        {
            // This list is a copy, so its count still holds for the toast after Dismiss has
            // emptied the hotel's list of them.
            List<PeopleInfo> listed = GetCurSelPeopleList();
            Dismiss(listed);
            Toast.Announce(TextId.DeclinedCount.Text(listed.Count));
        }

        return DialogResult.Close;
    }

    /// <summary>Takes applicants who have been dealt with off the waiting lists.</summary>
    private void Dismiss(List<PeopleInfo> applicants)
    {
        applicants.ForEach(Hotel.RemoveZhaoPingPeople);
        curpeopleInfo = null;
        // Without a reset, the list stays where the player had scrolled to.
        UpdateList(isReset: false);
        UpdateFuncList();
    }
}
