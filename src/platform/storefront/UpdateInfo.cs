namespace BlueLine.Platform.Storefront;

/// <param name="Page">Where the new version is to be had.</param>
public sealed record UpdateInfo(UpdateAvailability Availability, string Page = "");
