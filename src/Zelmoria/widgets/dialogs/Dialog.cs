namespace Zelmoria.Widgets;

/// <summary>Describes and shows the general dialog, and holds the answers that many of its handlers give.</summary>
public static class Dialog
{
    /// <summary>A text with up to three buttons, of which the player must press one.</summary>
    public static PopBoxInfo Ask(string text, PopBoxDelegate? onClick, params ReadOnlySpan<TextId> buttons)
    {
        var info = new PopBoxInfo("") { des = text, onClickEvent = onClick, mainBtn = Proposal(buttons) };
        for (int index = 0; index < buttons.Length; index++)
        {
            info.btnTitle[index] = buttons[index].Text();
        }

        return info;
    }

    /// <summary>A text with an OK button.</summary>
    public static PopBoxInfo Notice(string text, PopBoxDelegate? onClick = null) => Ask(text, onClick, TextId.Ok);

    /// <summary>A question about something that the player began: it can be closed, and stays out of the report.</summary>
    public static PopBoxInfo Confirm(string text, PopBoxDelegate onClick, params ReadOnlySpan<TextId> buttons) =>
        Ask(text, onClick, buttons).WithClose().Unreported();

    /// <summary>A handler's answer when the money is short.</summary>
    public static int CannotAfford()
    {
        Toast.Error(TextId.InsufficientFunds.Text());
        return DialogResult.StayOpen;
    }

    /// <summary>As <see cref="CannotAfford"/>, and reveals the bankruptcy button.</summary>
    public static int OfferBankruptcy()
    {
        Popup.ShowPoChan();
        return CannotAfford();
    }

    /// <summary>A handler's answer to a details button: the staff list opens over the dialog.</summary>
    public static int ListPeople(List<PeopleInfo> people, TextId title)
    {
        Game.Instance.PeopleListUI.Show(people, title.Text());
        return DialogResult.StayOpen;
    }

    /// <summary>A stepper handler's answer: the text for the new number.</summary>
    public static int Rewrite(string text)
    {
        Popup.UpdateDes(text);
        return DialogResult.Close;
    }

    extension(PopBoxInfo info)
    {
        public PopBoxInfo Titled(TextId title) => info with { title = title.Text() };

        public PopBoxInfo Titled(string title) => info with { title = title };

        public PopBoxInfo WithMoney(bool isShown = true) => info with { isShowMoney = isShown };

        public PopBoxInfo WithClose(bool isShown = true) => info with { isShowClose = isShown };

        public PopBoxInfo WithStepper(PopBoxDelegate onStep, int start = 1) =>
            info with { IsShowNumBtn = true, onNumClickEvent = onStep, curNum = start };

        public PopBoxInfo Unreported() => info with { isReport = false };

        /// <summary>Fills this button instead of the one that <see cref="Ask"/> chose.</summary>
        public PopBoxInfo Proposing(int button) => info with { mainBtn = button };

        public void Show() => Popup.Show(info, 0);

        /// <summary>Shows this from inside a handler, in place of the dialog that asked, and answers so that it stays.</summary>
        public int FollowUp()
        {
            info.Show();
            return DialogResult.StayOpen;
        }

        /// <summary>Shows a follow-up, and then announces a change of reputation.</summary>
        public int FollowUp(int reputation)
        {
            info.Show();
            Hotel.SWJiangChange(reputation);
            return DialogResult.StayOpen;
        }
    }

    /// <summary>The first button that answers the question, rather than open the details behind it.</summary>
    private static int Proposal(ReadOnlySpan<TextId> buttons)
    {
        for (int index = 0; index < buttons.Length; index++)
        {
            if (buttons[index] is not (TextId.Details or TextId.BirthdayList))
            {
                return index;
            }
        }

        return 0;
    }
}
