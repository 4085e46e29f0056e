/*
 * Inject collects the address and the internet service, and must run before Initialize, which
 * downloads the document and compares its minimum version with the running one. A demanded update
 * concludes as a failure. A failed download leaves the state at Null, while an unreadable document
 * lets the start-up go on.
 */
using System.Globalization;
using BlueLine.Platform.Web;

namespace BlueLine.Framework.Services.Concrete;

/// <summary>Fails, and so holds the start-up, when a remote document asks for a newer version than this one.</summary>
public sealed class CheckVersionService : AbstractService
{
    private const string MinimumVersionKey = "minversionandroid";

    private string _checkUrl = "";
    private InternetService _internetService = null!;

    public override bool IsNecessary => true;

    /// <summary>Compares number by number. Versions with different counts of numbers cannot be compared, and need one.</summary>
    public static bool IsUpdateNeeded(string appVersion, string minVersion)
    {
        var (running, minimum) = (appVersion.Split('.'), minVersion.Split('.'));
        // "1.2" against "1.2.0" ends here: logged, and answered as an update being needed.
        if (running.Length != minimum.Length)
        {
            EngineLog.Exception(new Exception("[VersionControl] Wrong Version Naming. "));
            return true;
        }

        // The first differing number decides. For "1.10.0" against "1.9.5" the orders begin 0, 1,
        // so no update is needed; comparing as text would put "10" before "9". Equal versions give
        // the default 0, hence false.
        var orders = running.Zip(minimum, (ours, theirs) => Number(ours).CompareTo(Number(theirs)));
        return orders.FirstOrDefault(order => order != 0) < 0;
    }

    public override void Inject(ServicesManager servicesManager)
    {
        var entry = servicesManager.SettingsCollection.GetServiceSettings<CheckVersionService>();
        _checkUrl = entry?.GetSetting<CheckVersionServiceSettings>()?.CheckUrl
                    ?? throw new InvalidOperationException("The version check has no settings record.");
        _internetService = servicesManager.GetService<InternetService>()
                           ?? throw new InvalidOperationException("The version check needs the internet service.");
    }

    public override async Task<bool> Initialize()
    {
        await MainThread.NextFrame();
        // A check that has already concluded is not repeated; its result is returned again.
        if (State != ServiceState.Null)
            return State == ServiceState.Success;
        // With no address configured there is nothing to compare, and the check passes.
        if (_checkUrl == "")
            return Conclude(true);

        // A random number at the end makes the address differ between calls, so a cached answer is
        // unlikely to be served. The configured address must allow digits to be appended.
        var cacheBreaker = Dice.Between(0, 100_000_000).ToString(CultureInfo.InvariantCulture);
        using var request = new HttpGet(_checkUrl + cacheBreaker);
        var answer = await _internetService.Request(request);
        if (answer.IsSuccess && request.Text != "")
            return Conclude(!DemandsUpdate(request.Text));

        // Not concluded, so the next Initialize passes the state test above and asks again.
        State = ServiceState.Null;
        return false;
    }

    /// <summary>A document that cannot be understood demands nothing.</summary>
    private static bool DemandsUpdate(string document)
    {
        try
        {
            return SaverLoaderObjectBase.FromJson(document).TryGetValue(MinimumVersionKey, out var minimum)
                   && IsUpdateNeeded(App.Version, minimum);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return false;
        }
    }

    /// <summary>
    /// Throws on text that is not a whole number or exceeds an int; DemandsUpdate catches this, but
    /// direct callers of IsUpdateNeeded receive it.
    /// </summary>
    private static int Number(string part) => int.Parse(part, CultureInfo.InvariantCulture);
}
