/*
 * Holds constants only; the compiler copies a const into the code that uses it, so a changed value
 * reaches game and server only once each is rebuilt. Root is also the default Mode of an
 * EmailRequest.
 */
namespace Vantorra.Protocol;

/// <summary>The fixed texts that game and server agree on.</summary>
public static class Words
{
    public const string DefaultTitleId = "vantorra";
    public const string Root = "PROD";
    public const string Success = "OK";
    public const string Failure = "F";
    public const string NoData = "noData";
    public const string Verified = "VERIFIED";
    public const string NotVerified = "NOTVERIFIED";
    public const string EmailKey = "email";

    public const string DailyBoard = "Daily";
    public const string YesterdayBoard = "Yesterday";
    public const string AlltimeBoard = "Alltime";
    public const string FieldSeparator = ",!>";
    public const string RowSeparator = ":!>";
    public const string NobodysId = "idNull";
}
