namespace LanternRoad.Hud;

/// <summary>How far the party has come: a bar with a pin for each wave, and the stage's boss at its end.</summary>
public sealed partial class MapUI : UIBase
{
    private const int MetresPerUnit = 1000;

    /// <summary>Between pins, for stages of 2 to 9 waves.</summary>
    private static readonly float[] Spacings = [350, 200, 150, 110, 90, 70, 60, 50];

    /// <summary>The distance that the pins were last laid out for.</summary>
    private int currentDist;

    /// <summary>The stage last shown.</summary>
    private int stage;

    /// <summary>Not used: the lobby knows how far the player may go.</summary>
    public int maxStage;

    private int _shownMetres = -1;

    /// <summary>The language of the shown distance: the road's end is a word.</summary>
    private Language _shownLanguage;

    public override void ShowPopup()
    {
        base.ShowPopup();
        SetMapUI();
    }

    public void SetMapUI()
    {
        nextStageButton.RemoveAllListeners();
        nextStageButton.AddListener(() => { });
        var user = UserData.Instance;
        if (TableManager.Stage is null)
            return;

        stage = user.CurrentStageIndex;
        if (TableManager.Stage.GetStageData(stage, EnemyType.Boss) is not { } boss)
            return;

        nameText.Text = GameUtil.GetDes(boss.Name);
        bossImage.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Portraits, boss.Path ?? "");
        float total = TableManager.StageSub.GetStageDistance(stage, user.CurrentSubStageIndex);
        _shownMetres = -1;
        UpdateRemainDistanceUI(user.stageDiscance, total, user.stageDiscance, total, true);
    }

    /// <summary>Distances are in waves; the two times say how much of the way to the next wave is behind the party.</summary>
    public void UpdateRemainDistanceUI(float curdistance, float totaldistance, float delaytime, float elapsttime, bool ismove)
    {
        var leg = elapsttime / delaytime;
        var travelled = curdistance + (leg < 1 ? leg : 1);
        progressSlider.Value = travelled / totaldistance;
        ShowRest(totaldistance - travelled);
        ActiveNextStageButton(false);
        SetMapPin((int)totaldistance);
        for (var i = 0; i < pinTarget.Count; i++)
            pinTarget[i].Color = i <= travelled ? Theme.Text : Theme.Rule;
    }

    /// <summary>Hides the button, whatever is passed: stages are chosen in the lobby.</summary>
    public void ActiveNextStageButton(bool active) => nextStageButton.Node.SetActive(false);

    public void SetMapPin(int totaldistance)
    {
        if (totaldistance == currentDist)
            return;

        currentDist = totaldistance;
        for (var i = 0; i < pinTarget.Count; i++)
            pinTarget[i].Node.Parent!.SetActive(i <= totaldistance);
        HorizontalLayoutGroup.Gap(SpacingFor(totaldistance));
    }

    private static float SpacingFor(int distance) =>
        distance is >= 2 and <= 9 ? Spacings[distance - 2] : (10 - Math.Clamp(distance + 1, 0, 10)) * 11.5f + 50;

    private void ShowRest(float rest)
    {
        var km = (int)MathF.Floor(rest);
        var m = (int)MathF.Floor((rest - km) * MetresPerUnit);
        var metres = rest <= 0 ? int.MaxValue : km * MetresPerUnit + m;
        var language = UserData.Instance.UserSettingData.UserLanguage;
        if (metres == _shownMetres && language == _shownLanguage)
            return;

        (_shownMetres, _shownLanguage) = (metres, language);
        distanceText.Text = rest <= 0
            ? GameUtil.SafeFormat(GameUtil.GetDes(Texts.RoadEnd), "")
            : $"{km}km {m}m";
    }
}
