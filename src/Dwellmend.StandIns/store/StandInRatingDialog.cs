/*
 * Keeps one prompt open from Show until Rate or Postpone closes it; Show does nothing until
 * Initialize has given it a setup.
 */
namespace Dwellmend.StandIns;

/// <summary>The rate-the-app dialog, whose Rate button opens the store page that it was given.</summary>
public sealed class StandInRatingDialog : IRatingDialog
{
    SceneObject? face;

    public RatingSetup? Setup { get; private set; }
    public bool IsOpen { get; private set; }

    public void Initialize(RatingSetup setup) => Setup = setup;

    public void Show()
    {
        if (IsOpen || Setup is null || (Setup.RequiresConnection && Platform.Device.Reachability == Reachability.NotReachable))
            return;
        (IsOpen, face) = (true, Platform.Faces?.ShowRatingDialog(Setup.Texts, Rate, Postpone));
    }

    /// <summary>
    /// Closes by way of Postpone, after which IsOpen is false and a second press opens no page.
    /// </summary>
    public void Rate()
    {
        if (IsOpen)
            Platform.Device.OpenAddress(Setup!.StoreUrl);
        Postpone();
    }

    public void Postpone()
    {
        face?.Destroy();
        (IsOpen, face) = (false, null);
    }
}
