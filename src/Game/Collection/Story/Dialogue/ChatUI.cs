namespace LanternRoad.Collection.Story;

/// <summary>The dialogue popup: it plays one group of the chat table, line after line.</summary>
public sealed partial class ChatUI : UIBase
{
    /// <summary>A shorter portrait path in a row means "whoever stands on this side".</summary>
    private const int ShortestPortraitPath = 5;

    /// <summary>The answer that the end of a dialogue reports: hearing it out, or skipping it, is never a yes.</summary>
    private const bool selectIndex = false;

    private readonly Queue<ChatData> chatQueue = new();
    private Action<bool>? OnClickCB;
    private Action<int>? OnProgressEvent;
    private Action? OnDialogueFinished;

    /// <summary>Whether the last dialogue ended by itself, when its last line had been held long enough, and not by a tap.</summary>
    public bool EndedUntapped { get; private set; }

    public Table_Npc_Data? purchaseNpcData { get; private set; }
    public Table_CardPlayer_Data? purchasePlayerData { get; private set; }

    /// <summary>Plays a dialogue whose rows name their own speakers.</summary>
    /// <param name="onProgress">Called before each line with the number of lines left, that one included.</param>
    public void StartDialogue(int dialogueIndex, bool skipall, Action<bool>? onClick, Action<int>? onProgress, Action? onFinished)
    {
        Open(skipall, price: 0);
        (OnClickCB, OnProgressEvent, OnDialogueFinished) = (onClick, onProgress, onFinished);
        Play(dialogueIndex, row => (row.ChatName, row.ChatPath));
    }

    /// <summary>Plays a dialogue between two table rows: a hero on the left, and a companion, boss or hero on the right.</summary>
    public void StartDialogue(int dialogueIndex, object? leftData, object? rightData, bool skipall, Action<bool>? onClick)
    {
        var left = SpeakerOf(leftData as Table_CardPlayer_Data);
        var right = SpeakerOf(rightData);
        Open(skipall, right.Price);
        (purchaseNpcData, purchasePlayerData) = (rightData as Table_Npc_Data, rightData as Table_CardPlayer_Data);
        (OnClickCB, OnProgressEvent, OnDialogueFinished) = (onClick, null, null);
        Play(dialogueIndex, row =>
            row.ChatPath?.Length >= ShortestPortraitPath ? (Texts.UnknownSpeaker, row.ChatPath)
            : row.ChatType == E_ChatType.Left ? (left.Name, left.Path)
            : (right.Name, right.Path));
    }

    public void EndDialogue() => End(untapped: false);

    private void End(bool untapped)
    {
        EndedUntapped = untapped;
        OnClickCB?.Invoke(selectIndex);
        OnDialogueFinished?.Invoke();
        OnDialogueFinished = null;
        ClosePopup();
    }

    public void ResetPurchaseData() => (purchaseNpcData, purchasePlayerData) = (null, null);

    public override void InitializePopup()
    {
        base.InitializePopup();
        Wire(skipChatButton, SkipCurrentSentence);
        Wire(frontSkipChatButton, SkipCurrentSentence);
        Wire(skillAllButton, EndDialogue);
        WireChoices();

        static void Wire(Button button, Action action)
        {
            button.RemoveAllListeners();
            button.AddListener(action);
        }
    }

    private static (int Name, string? Path, int Price) SpeakerOf(object? row) => row switch
    {
        Table_Npc_Data npc => (npc.Name, npc.Path, npc.PurchaseValue),
        Table_Stage_Data boss => (boss.Name, boss.Path, 0),
        Table_CardPlayer_Data hero => (hero.Name, hero.Path, hero.PurchaseValue),
        _ => (0, "", 0),
    };

    private void Open(bool skipall, int price)
    {
        ResetPurchaseData();
        ShowPopup();
        SetFrontPopup();
        _left.HideAtOnce();
        _right.HideAtOnce();
        dialogText.Text = "";
        frontSkipChatButton.Node.SetActive(false);
        PrepareChoices(price);
        skillAllButton.Node.SetActive(skipall);
    }

    private void Play(int dialogueIndex, Func<Table_String_Chat_Data, (int Name, string? Path)> speakerOf)
    {
        chatQueue.Clear();
        foreach (var row in TableManager.String_Chat.GetChatData(dialogueIndex))
        {
            var (name, path) = speakerOf(row);
            chatQueue.Enqueue(new ChatData(GameUtil.GetDes(row.ChatIndex), row.ChatType, path ?? "", GameUtil.GetDes(name)));
        }
        DisplayNextSentence();
    }

    /// <summary>A line, with its text and its speaker's name already in the player's language.</summary>
    public readonly record struct ChatData(string chat, E_ChatType type, string path, string name);
}
