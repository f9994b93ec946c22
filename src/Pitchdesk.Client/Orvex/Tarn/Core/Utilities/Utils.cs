using System.Security.Cryptography;
using System.Text;
using Tarn.Core.System;

namespace Tarn.Core.Utilities;

/// <summary>Small functions of the networking core.</summary>
public static class Utils
{
    /// <summary>32 lower-case hexadecimal digits, or the empty text for an empty input.</summary>
    public static string Md5Hash(string? input) =>
        string.IsNullOrEmpty(input) ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    public static void AddAll<T>(ref T[] array, T[] additions) => array = [.. array, .. additions];

    public static void DebugChanges(string source, object now, object? before) =>
        CoreLog.Info($"VVVV - {source} ({now.GetHashCode():x8} <-> {before?.GetHashCode() ?? 0:x8})");
}
