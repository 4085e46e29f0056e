/*
 * Checks that settings exist and that both keys hold more than white space. Missing settings end
 * the check with one fault, while two blank keys are reported as two.
 */
namespace BlueLine.Ads.Analytics;

public class DevToDevAnalyticsBehaviour : UnlinkedAnalyticsBehaviour<DevToDevSettings>
{
    protected override IEnumerable<string> FaultsOf(DevToDevSettings? settings)
    {
        if (settings is null)
        {
            yield return "Can't find DevToDevSettings";
            yield break;
        }
        if (string.IsNullOrWhiteSpace(settings.AppKey))
            yield return "App Key is empty";
        if (string.IsNullOrWhiteSpace(settings.SecretKey))
            yield return "Secret Key is empty";
    }
}
