/*
 * Tells the screens which question to ask; the local store services act only on a yes.
 */
namespace BlueLine.Platform.Storefront;

public enum StoreQuestion
{
    Review,
    Update,
}
