namespace OrvGames.OrvDeck.Scripts.Managers;

// What the player sees of the scene: the chapter's backdrop, the camera's place and the dim behind an attack.
public sealed partial class CombatManager
{
    private const float StationCameraTime = 1.2f;
    private const float DriftTime = 10f;
    private const float DriftDelay = 0.1f;
    private const float DimAlpha = 0.83f;
    private const float DimTime = 0.34f;

    private Tween? _dimFade;
    private Action? _dimFinished;

    public void DeactiveAllMap() => ShowMap(-1);

    /// <summary>Shows the backdrop and the name of the player's current stage.</summary>
    public void ChangeMap(bool fade, Action? endfadecb)
    {
        if (fade)
        {
            Ui.FadeInOut(isRevealed =>
            {
                if (!isRevealed)
                    endfadecb?.Invoke();
            });
        }

        Hud.SetStageInfo(StageSubData());
        ShowMap(User.CurrentStageIndex);
    }

    /// <summary>Shows a chapter's backdrop. Only a fade calls back, and twice: when covered and when revealed.</summary>
    public void ChangeMap(int stage, bool fade, Action<bool>? cb)
    {
        Say("ChangeMap:{0}", stage);
        ChangeTrainMap(false);
        if (!fade)
        {
            ShowMap(stage);
            return;
        }

        Ui.FadeInOut(isRevealed =>
        {
            if (!isRevealed)
                ShowMap(stage);

            cb?.Invoke(true);
        });
    }

    public void ChangeTrainMap(bool b) => trainRoom.SetActive(b);

    /// <summary>Replaces any camera move under way. Only the move to the pachinko board calls back.</summary>
    public void MoveCamera(CameraPosition target, Action? endcb = null)
    {
        Say("MoveCamera : {0}", target);
        CameraManager.Instance.StopMoves();
        switch (target)
        {
            case CameraPosition.BATTLE:
                PanTo(battleTransform, 0.34f);
                break;
            case CameraPosition.PACHINKO:
                PanTo(pachinkoTransform, 1f, endcb);
                break;
            case CameraPosition.LOBBY:
                Drift(lobbyTransform, lobbyBTransform);
                break;
            case CameraPosition.TRAIN:
                PanTo(trainingCamTransform, 1f);
                break;
            case CameraPosition.BATTLE_Enemy:
                PanTo(battleEnemmyTransform, 0.4f);
                break;
            case CameraPosition.BATTLE_Player:
                PanTo(battlePlayerTransform, 0.3f);
                break;
            case CameraPosition.INTRO:
                Drift(introTransform, introBTransform);
                break;
        }
    }

    public void MoveCameraToPosition(int targetid, Action? cb)
    {
        if (!PanToStation(targetid, StationCameraTime, cb))
            cb?.Invoke();
    }

    /// <summary>
    /// Dims the scenery behind two combatants, or clears it. <paramref name="cb"/> runs even if the fade is replaced.
    /// </summary>
    public void ActiveDimUI(bool active, CharacterBase? target, CharacterBase? self, Action? cb, float time)
    {
        Say("[ActiveDimUI] active={0}, target={1}, self={2}, time={3}", active, NameOf(target), NameOf(self), time);

        // The fade that this one replaces still finishes: it lifts the shadows and calls its own callback.
        if (_dimFade is { IsPlaying: true } replaced)
        {
            replaced.Kill();
            Log.Warning(DimKilledWarning);
        }

        FinishDim();

        if (active)
        {
            SetEnableShadow(false);
            target?.UpdateSortingOrder(true);
            self?.UpdateSortingOrder(true);
        }

        _dimFinished = () =>
        {
            SetEnableShadow(true);
            cb?.Invoke();
        };
        if (dimBG is null)
        {
            Log.Warning("[ActiveDimUI] dimBG is NULL -> Invoke cb immediately");
            FinishDim();
            return;
        }

        _dimFade = dimBG.FadeTo(active ? DimAlpha : 0f, time).Eased(Ease.InOutQuad).InRealTime().OnComplete(() =>
        {
            Log.Info(active ? "[ActiveDimUI] FADE-IN 완료" : "[ActiveDimUI] FADE-OUT 완료");
            FinishDim();
        });
    }

    private static void PanTo(Node anchor, float seconds, Action? arrived = null)
    {
        CameraManager.Instance.StopMoves();
        CameraManager.Instance.MoveCameraToPosition(anchor.Position, seconds, arrived);
    }

    private static void Drift(Node from, Node to)
    {
        CameraManager.Instance.StopMoves();
        CameraManager.Instance.MoveCameraToPositionPingPong(from.Position, to.Position, DriftTime, DriftDelay, null);
    }

    /// <summary>False when the road has no such station.</summary>
    private bool PanToStation(int station, float seconds, Action? arrived = null)
    {
        if (backgroundPosList.ElementAtOrDefault(station) is not { } anchor)
            return false;

        PanTo(anchor, seconds, arrived);
        return true;
    }

    private void LiftDim() => ActiveDimUI(false, null, null, null, DimTime);

    private void FinishDim()
    {
        var finished = _dimFinished;
        _dimFinished = null;
        finished?.Invoke();
    }

    private void ShowMap(int stage)
    {
        for (int i = 0; i < backgroundList.Count; i++)
            backgroundList[i].SetActive(i == stage);
    }
}
