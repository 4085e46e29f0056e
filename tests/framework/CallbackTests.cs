/*
 * Checks that the callback results answer a missing error with an empty string instead of null,
 * and that converting between the forms with no, one and two data values keeps the outcome while
 * data without a place is dropped.
 */
using BlueLine.Framework.Services;

namespace BlueLine.Tests.Framework;

public sealed class CallbackTests
{
    [Fact]
    public void AnErrorIsNeverNull()
    {
        Assert.Equal("Error: ", Callback.Failed.WithError(null).ToString());
        Assert.Equal("", Callback<int>.Failed(null).Error);
        // A default value runs no constructor, so the empty string has to come from the property
        // itself.
        Assert.Equal("", default(Callback<int, int>).Error);
    }

    [Fact]
    public void ConversionsKeepTheOutcomeAndWhatDataFits()
    {
        var both = Callback.Failed.With("late", 7).Params("extra");
        Callback<int> narrowed = both;
        // Success brings no data along, so the added places read as 0 and null.
        Callback<int, string> widened = (Callback)Callback.Success;

        Assert.Equal((true, 7, "extra"), (both.IsFailed(out var first, out var second), first, second));
        Assert.Equal(("Error: late", 7), (narrowed.ToString(), narrowed.Data));
        Assert.Equal(("Success", 0, null), (widened.ToString(), widened.Data, widened.Data1));
        Assert.True(Callback.Failed.From(Callback.Success.With(1)).IsFailed());
    }
}
