namespace Zelmoria.Screens;

/// <summary>The slot list: saving, loading, deleting, and unlocking another slot for a video.</summary>
public sealed class SaveFileUI : UIPanel, IUIManager
{
    // The click kinds of a row.
    public const int Choose = 0;
    public const int Delete = 1;
    public const int Unlock = 2;

    private FileInfo curFileInfo = new();
    private SaveType savetype;
    private ScroViewList scroViewList = null!;
    private Label titleText = null!;

    /// <summary>How many times the list has been drawn: a write that lands redraws it only if it was on the last drawing.</summary>
    private int drawings;

    private bool IsSaving => savetype == SaveType.saveFile;

    public override void Init()
    {
        titleText = Find<Label>("title");
        scroViewList = this.SetUpList<FileInfo>("Scroll View", OnUpdateCellInfo, OnClickCell);
        Hide();
    }

    public override void Show()
    {
        UpdateList();
        base.Show();
    }

    public void Show(SaveType type)
    {
        savetype = type;
        titleText.Text = (IsSaving ? TextId.SaveTitle : TextId.LoadTitle).Text();
        Log.Info($"{type}");
        Show();
    }

    public void BackClick() => Hide();

    public void SaveFetchBox(FileInfo data, int clicktype)
    {
        curFileInfo = data;
        if (clicktype == Unlock || !data.isUnLock)
        {
            UnlockClick();
        }
        else if (clicktype == Delete)
        {
            DelFile();
        }
        else if (data.IsNull)
        {
            BoxCallBack(0);
        }
        else if (IsSaving)
        {
            Ask(TextId.OverwriteAutosaveQuestion, TextId.OverwriteSlotQuestion, BoxCallBack, TextId.Overwrite);
        }
        else
        {
            Ask(TextId.LoadAutosaveQuestion, TextId.LoadSlotQuestion, BoxCallBack, TextId.Load);
        }
    }

    public void UnlockClick() => Dialog.Confirm(TextId.UnlockSlotQuestion.Text(), UnlockPopBoxClick, TextId.Ok).Show();

    private static List<FileInfo> InitDataList()
    {
        // A base file that could not be read at start would hide the slots unlocked before; until it can be, the list says so.
        bool isCountKnown = Hotel.RegainBaseFileAndNoteCount();
        List<FileInfo> slots =
            [.. Enumerable.Range(0, Hotel.GetFileCount()).Select(index => new FileInfo { Index = index, isUnLock = true })];
        slots.ForEach(slot => Hotel.OpenFileHeader(slot));
        slots.Where(slot => slot.HasHeader).MaxBy(slot => slot.timeLong)?.isNew = true;
        if (slots.Count < GlobaleData.MaxFileCount)
        {
            slots.Add(new FileInfo { Index = slots.Count, IsNull = true, IsCountUnknown = !isCountKnown });
        }

        return slots;
    }

    private static void OnUpdateCellInfo(ScroViewCell cell, FileInfo slot)
    {
        cell.SetText("text1", !slot.HasHeader ? [] :
        [
            $"<size=30>{Hotel.GetHotleName2(slot.hotleName)}</size>",
            TextId.TotalFunds.Line(slot.money.AsMoney()),
            TextId.Reputation.Line(slot.shengwang),
            TextId.StarLevel.Line(LgManager.GetHotelLvlStr(slot.lvl)),
        ]);
        // The date and time of a save that is being replaced are not the slot's for much longer.
        cell.SetText("text2", slot.IsBeingSaved || !slot.HasHeader ? [] : [GlobaleData.GetTimeInfo(slot.day).AsText(), slot.time]);
        cell.SetText("Image/biaoji", slot.Index == GameDataManager.AutosaveSlot ? "Auto" : $"{slot.Index}");
        cell.Find("new").Active = slot.isNew;
        cell.Find("empty").Active = slot.IsNull && slot.isUnLock;
        cell.Find("saving").Active = slot.IsBeingSaved;
        cell.Find("damaged").Active = slot.IsDamaged;
        cell.Find("unreadable").Active = slot.IsUnreadable;
        cell.Find("del").Active = !slot.IsNull;
        cell.Find("unlock").Active = !slot.isUnLock;
        cell.Find("unlock/countUnknown").Active = slot.IsCountUnknown;
    }

    private void UpdateList() => Draw(isReset: true);

    /// <summary>
    /// Draws the slots as they are about to be, and again, where the player had scrolled to, once the save or deletion of a
    /// slot on its way has landed or failed: whoever asked for it, this list, the month's autosave or a game left meanwhile.
    /// </summary>
    private void Draw(bool isReset)
    {
        List<FileInfo> slots = InitDataList();
        scroViewList.UpdateShow(slots, isReset);
        int drawing = ++drawings;
        foreach (FileInfo slot in slots)
        {
            Device.Writes.Pending(Hotel.GetFilePath(slot.Index))?.Then(_ =>
            {
                if (drawing == drawings && IsShowIng())
                {
                    Draw(isReset: false);
                }
            });
        }
    }

    private void OnClickCell(FileInfo data, int type) => SaveFetchBox(data, type);

    private void Ask(TextId aboutAutosave, TextId aboutSlot, PopBoxDelegate onClick, TextId button)
    {
        TextId question = curFileInfo.Index == GameDataManager.AutosaveSlot ? aboutAutosave : aboutSlot;
        Dialog.Confirm(question.Text(curFileInfo.Index), onClick, button).Show();
    }

    private int BoxCallBack(int nType)
    {
        if (nType == 0 && IsSaving)
        {
            Hotel.SaveFile(curFileInfo.Index);
            UpdateList();
        }
        else if (nType == 0 && !curFileInfo.IsNull)
        {
            // A load that succeeds closes this screen with every other overlay; one that is refused leaves it open.
            Game.Instance.LoadGame(curFileInfo.Index);
        }

        return DialogResult.Close;
    }

    private void DelFile()
    {
        if (!curFileInfo.IsNull)
        {
            Ask(TextId.DeleteAutosaveQuestion, TextId.DeleteSlotQuestion, DelFileBox, TextId.Ok);
        }
    }

    private int DelFileBox(int type)
    {
        if (type == 0)
        {
            Hotel.DeleteFile(curFileInfo.Index);
            UpdateList();
        }

        return DialogResult.Close;
    }

    private int UnlockPopBoxClick(int type) => type == 0 ? RewardedVideo.Request(PlayAdsCallBack) : DialogResult.Close;

    private void PlayAdsCallBack(PalyAdsInfo info)
    {
        if (info.IsWatched)
        {
            Popup.Hide();
            Hotel.AddFileCount();
            Achievements.AddPalyAdsCount();
            UpdateList();
        }
    }
}
