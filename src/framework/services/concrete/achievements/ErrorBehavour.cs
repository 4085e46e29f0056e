/*
 * Choices for treating errors, carried to achievement behaviours inside
 * GeneralAchievementSettings.
 */
namespace BlueLine.Framework.Services.Concrete;

public enum ErrorBehavour
{
    Exception = 0,
    LogException = 1,
    Silent = 2,
}
