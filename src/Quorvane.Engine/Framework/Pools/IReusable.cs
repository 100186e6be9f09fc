namespace Quorvane.Engine.Framework;

/// <summary>A record that the <see cref="ReferencePool"/> can hand out again.</summary>
public interface IReusable
{
    /// <summary>Forgets everything from its last use.</summary>
    void Clear();
}
