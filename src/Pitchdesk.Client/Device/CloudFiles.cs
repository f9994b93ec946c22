namespace Pitchdesk.Client.Device;

/// <summary>Stands in for the cloud file store: a bucket is a folder of the profile, and what is put there stays there.</summary>
public static class CloudFiles
{
    public const string Folder = "Cloud";

    /// <summary>Writes the file whole; the name must stay within the bucket.</summary>
    public static void Put(string bucket, string path, byte[] bytes) => ProfileFiles.Write(PathOf(bucket, path), bytes);

    /// <summary>A bucket's address as a folder name: its host, or "local" when it has none.</summary>
    public static string BucketFolder(string bucket) =>
        Uri.TryCreate(bucket, UriKind.Absolute, out var address) && address.Host.Length > 0 ? address.Host : "local";

    /// <summary>Where a put file lies.</summary>
    public static string PathOf(string bucket, string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        return ProfileFiles.PathIn(Folder, Path.Combine(BucketFolder(bucket), path));
    }
}
