namespace LanternRoad.Core.Startup;

/// <summary>The first start's question: accept the terms, then play as a guest or sign in.</summary>
public sealed partial class Popup_CreateCount : UIBase
{
    public Button termButton = null!;
    public Button createGuestButton = null!;
    public Button createGoogleButton = null!;
    public Button termCheckButton = null!;
    private Node check = null!;
    private Label _notice = null!;

    /// <summary>Whether the terms are accepted, which is what the check mark shows.</summary>
    public bool checkTerm { get => check.ActiveSelf; private set => check.SetActive(value); }

    public void ShowPopup(Action guestCallback, Action googleCallback, Action openTerms)
    {
        ShowPopup();
        UIManager.Instance.coreLoadingCanvas.SetActive(false);
        SceneChanger.Instance.MainUI.SetActive(false);
        checkTerm = false;
        _notice.Node.SetActive(false);

        RemoveAllButtonListeners();
        termButton.AddListener(openTerms);
        termCheckButton.AddListener(ToggleTermCheck);
        createGuestButton.AddListener(() => HandleCreateAccount(guestCallback));
        createGoogleButton.AddListener(() => HandleCreateAccount(googleCallback));
    }

    public void ToggleTermCheck() => checkTerm = !checkTerm;

    /// <summary>What the popup says besides its welcome; none while it says nothing more.</summary>
    public string? Notice => _notice.Node.ActiveSelf ? _notice.Text : null;

    /// <summary>Says something in the popup itself, which stands in front of every dialog.</summary>
    public void ShowNotice(string text)
    {
        _notice.Text = text;
        _notice.Node.SetActive(true);
    }

    /// <summary>While the terms are not accepted, a press only ticks the box.</summary>
    public void HandleCreateAccount(Action createAccountAction)
    {
        if (!checkTerm)
        {
            ToggleTermCheck();
            return;
        }

        ClosePopup();
        createAccountAction();
    }

    public void RemoveAllButtonListeners()
    {
        foreach (var button in new[] { termButton, termCheckButton, createGuestButton, createGoogleButton })
            button.RemoveAllListeners();
    }
}
