/*
 * Says whether an update is there; LocalUpdateService derives it from whether its page is blank.
 */
namespace BlueLine.Platform.Storefront;

public enum UpdateAvailability
{
    Unknown,
    NotAvailable,
    Available,
}
