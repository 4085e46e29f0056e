/*
 * Tells a handler which placement's loaded state has changed, and to what.
 */
namespace Services.Advertisements.Common;

public delegate void LoadedChange(AdPlacement placement, bool isLoaded);
