namespace Kiln;

/// <summary>The file operations that a save is made of, so that a test can fail any one of them.</summary>
public interface IFileSystem
{
    bool Exists(string argPath);

    byte[] Read(string argPath);

    /// <summary>Writes the file, and returns only when it has reached the disk.</summary>
    void WriteThrough(string argPath, byte[] argContents);

    /// <summary>Removes a file, if it is there.</summary>
    void Delete(string argPath);

    /// <summary>Renames a file in one step, over any file that has the new name.</summary>
    void Rename(string argFrom, string argTo);

    /// <summary>The room left on the storage that holds a folder, or would hold it.</summary>
    long FreeBytes(string argFolder);

    /// <summary>The files in a folder whose names match a pattern, in which * stands for any letters; none where there is no folder.</summary>
    IEnumerable<string> Find(string argFolder, string argPattern);

    /// <summary>When a file was last written, in UTC.</summary>
    DateTime LastWritten(string argPath);
}
