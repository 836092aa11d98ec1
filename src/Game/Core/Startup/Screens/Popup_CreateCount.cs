namespace LanternRoad.Core.Startup;

/// <summary>The first start's question: accept the terms, then play as a guest or sign in.</summary>
public sealed partial class Popup_CreateCount : UIBase
{
    public Button termButton = null!;
    public Button createGuestButton = null!;
    public Button createGoogleButton = null!;
    public Button termCheckButton = null!;
    private Node check = null!;

    /// <summary>Whether the terms are accepted, which is what the check mark shows.</summary>
    public bool checkTerm { get => check.ActiveSelf; private set => check.SetActive(value); }

    public void ShowPopup(Action guestCallback, Action googleCallback, Action openTerms)
    {
        ShowPopup();
        UIManager.Instance.coreLoadingCanvas.SetActive(false);
        SceneChanger.Instance.MainUI.SetActive(false);
        checkTerm = false;

        RemoveAllButtonListeners();
        termButton.AddListener(openTerms);
        termCheckButton.AddListener(ToggleTermCheck);
        createGuestButton.AddListener(() => HandleCreateAccount(guestCallback));
        createGoogleButton.AddListener(() => HandleCreateAccount(googleCallback));
    }

    public void ToggleTermCheck() => checkTerm = !checkTerm;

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
