/*
 * Fills a container; both implementations clear and rebuild their achievements on each call.
 */
namespace BlueLine.Framework.Services.Concrete;

public interface IAchievementInitializable
{
    Task Initialize(GeneralAchievementSettings generalAchievmentSettings);
}
