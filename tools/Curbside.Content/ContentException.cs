namespace Curbside.Content;

/// <summary>A mistake in a source file.</summary>
sealed class ContentException(string file, int line, string message) : Exception(message)
{
    /// <summary>The mistake in the form that MSBuild and editors link to its place.</summary>
    public string BuildMessage => $"{file}({Math.Max(line, 1)}): error CONTENT: {Message}";

    /// <summary>The mistakes that an exception stands for; none if any part of it is a fault of the tool itself.</summary>
    public static IReadOnlyList<ContentException> Within(Exception exception)
    {
        IReadOnlyList<Exception> all = exception is AggregateException many ? many.Flatten().InnerExceptions : [exception];
        return all.All(one => one is ContentException) ? [.. all.Cast<ContentException>()] : [];
    }
}
