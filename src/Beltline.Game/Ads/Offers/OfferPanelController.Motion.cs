/*
 * Opens the popup with a pop-in, and closes it either at once or, for an offer whose HUD button is
 * not yet active, by a flight into that button. Both ways of closing run isFlyCallback, then
 * callback, and only then let game time go on. The flight is a chain in which each step starts the
 * next on completion: shrink, Swoop, Vanish, PutBack, landed.
 */
namespace Beltline.Ads;

// Opening and closing. The popup pauses the game, so all of this runs on real time.
public sealed partial class OfferPanelController
{
    const float FlightScale = 0.3f;
    const float FlightSag = 1.5f;
    const int FlightResolution = 30;

    /// <param name="active">Opens or closes the popup.</param>
    /// <param name="callback">Runs once it has closed.</param>
    /// <param name="isFlyCallback">Runs before that, and learns whether it flew into a HUD button as first offers do.</param>
    public void ActivatePanel(bool active, Action? callback = null, Action<bool>? isFlyCallback = null)
    {
        dimeBG?.SetActive(active);
        isOfferPanelActive = active;
        ActionManager.OnOfferPanelStatusChanged.Raise(active);
        if (active)
        {
            Open();
        }
        else if (ShowsFirstOffer)
        {
            FlyInto(currentOfferButtonInfo!.relatedButton.Transform, () =>
            {
                panelCanvasGroup.Interactable = true;
                isFlyCallback?.Invoke(true);
                callback?.Invoke();
                ActionManager.ChangeTimeScaleStatus.Raise(false);
            });
        }
        else
        {
            isFlyCallback?.Invoke(false);
            panelGO.SetActive(false);
            callback?.Invoke();
            ActionManager.OnUIElementStatusChanged.Raise(false);
            ActionManager.ChangeTimeScaleStatus.Raise(false);
        }
    }

    void Open()
    {
        ActionManager.ChangeTimeScaleStatus.Raise(true);
        panelGO.SetActive(true);
        ActionManager.OnUIElementStatusChanged.Raise(true);
        // SetPanelContent has switched input off, and it comes back only when the entrance is
        // over.
        panelGO.PopIn(defaultPanelScale, remoteManager.OfferPanelActivationTime)
            .OnComplete(() => panelCanvasGroup.Interactable = true);
    }

    void FlyInto(Transform button, Action landed)
    {
        var panel = panelGO.Transform;
        var home = panel.Position;
        panelCanvasGroup.Interactable = false;
        Then(panel.ScaleTo(defaultPanelScale * FlightScale, 0.25f).Eased(Ease.OutBack), Swoop);

        void Swoop()
        {
            // Midway between the two and 1.5 lower: from y 4 to y 2 the middle is 3 and the dip
            // 1.5.
            var dip = (home + button.Position) / 2 - Vector3.UnitY * FlightSag;
            var flight = panel.FollowPath([dip, button.Position], 0.5f, PathKind.CatmullRom, FlightResolution);
            Then(flight.Eased(Ease.InSine), Vanish);
        }

        void Vanish() => Then(panel.ScaleTo(0, 0.1f).Linear().After(0.25f), PutBack);

        void PutBack()
        {
            // The position is reset while the scale is 0, and the scale only once the panel is
            // hidden, so it does not flash up at home and the next opening finds both as they
            // were.
            panel.Position = home;
            panelGO.SetActive(false);
            panel.LocalScale = defaultPanelScale;
            ActionManager.OnUIElementStatusChanged.Raise(false);
            Delay.RealSeconds(0.1f, landed);
        }

        // Game time stands still during the flight, so a step that ran on it would not finish and
        // landed would not be reached.
        void Then(Tween step, Action next) => step.InRealTime().WithId(panelGO).OnComplete(next);
    }
}
