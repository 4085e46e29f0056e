/*
 * Hands the chosen ErrorBehavour to Initialize; left unset, it is Exception, the zero value.
 */
namespace BlueLine.Framework.Services.Concrete;

public readonly record struct GeneralAchievementSettings(ErrorBehavour errorBehavour);
