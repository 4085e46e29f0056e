namespace BlueLine.Platform.Storefront;

/// <param name="Page">Where a review is written; blank if there is no such place.</param>
public sealed record ReviewInfo(string Page, ReviewError Error = ReviewError.None);
