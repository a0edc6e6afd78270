/*
 * Gives the outcomes of a download, with a text for each and a mapping from HTTP statuses.
 * FileDownloadRequest uses the mapping for answers outside 200 to 299 and picks the other codes
 * itself from the kind of failure.
 */
namespace Stelvar;

public enum FileDownloaderStatusCode
{
    Success = 0,
    UnknownError = 1,
    FileSaveFailed = 100,
    NoSpaceOnDisk = 101,
    FileAlreadyExist = 102,
    BadWebRequest = 400,
    WebRequestCanceled = 401,
    ServerError = 500,
}

public static class FileDownloaderStatusCodes
{
    /// <summary>
    /// Null for a number that has no named member, which a cast can produce.
    /// </summary>
    public static string? GetMessage(this FileDownloaderStatusCode code) =>
        code switch
        {
            FileDownloaderStatusCode.Success => "File has been successfully downloaded.",
            FileDownloaderStatusCode.UnknownError => "Unknown file downloading error.",
            FileDownloaderStatusCode.FileSaveFailed => "Unknown error while saving file on disk.",
            FileDownloaderStatusCode.NoSpaceOnDisk => "Not enough space on disk to save file.",
            FileDownloaderStatusCode.FileAlreadyExist =>
                "Destination target file exists. Set OverwriteIfExists to true, if you want to enable file overwrites",
            FileDownloaderStatusCode.BadWebRequest => "Invalid web request.",
            FileDownloaderStatusCode.WebRequestCanceled => "Web request has been cancelled.",
            FileDownloaderStatusCode.ServerError => "Unknown server error.",
            _ => null,
        };

    /// <summary>
    /// Only the class of the status counts: 204 gives Success and 503 gives ServerError, while 404,
    /// an unfollowed 302 and even 0 give BadWebRequest.
    /// </summary>
    public static FileDownloaderStatusCode AnalyzeHttpStatusCode(int status) =>
        status switch
        {
            >= 200 and <= 299 => FileDownloaderStatusCode.Success,
            >= 500 and <= 599 => FileDownloaderStatusCode.ServerError,
            _ => FileDownloaderStatusCode.BadWebRequest,
        };
}
