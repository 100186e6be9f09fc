namespace Quorvane.Engine.Framework;

/// <summary>Reads one row's columns from left to right. A missing or malformed one is a <see cref="FormatException"/>.</summary>
public interface IColumnReader
{
    int ReadInt();

    string ReadString();

    bool ReadBool();

    /// <summary>Passes over a column of authors' notes, which only the text form has.</summary>
    void SkipNote();
}
