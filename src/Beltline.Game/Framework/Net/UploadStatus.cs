namespace Beltline.Framework;

/// <summary>How a transfer with the maker's server stands.</summary>
public enum UploadStatus
{
    notStarted,
    started,
    successful,
    error,
    completed,
    data_end,
    file_broken,
    file_not_exist,
}
