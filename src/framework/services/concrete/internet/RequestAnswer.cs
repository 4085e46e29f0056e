/*
 * Pairs a request with the success flag read after it finished.
 */
using BlueLine.Platform.Web;

namespace BlueLine.Framework.Services.Concrete;

public readonly record struct RequestAnswer(bool IsSuccess, HttpGet Request);
