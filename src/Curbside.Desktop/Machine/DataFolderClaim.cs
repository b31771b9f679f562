namespace Curbside.Desktop.Machine;

/// <summary>Keeps a second copy of the game away from a data folder. The system drops the claim when the process ends.</summary>
public static class DataFolderClaim
{
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"{Environment.ProcessId}.probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Curbside cannot write to its data folder {folder}.", exception);
        }

        try
        {
            return new FileStream(Path.Combine(folder, "Curbside.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Curbside is already running with the data folder {folder}.", exception);
        }
    }
}
