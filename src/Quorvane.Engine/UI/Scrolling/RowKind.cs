namespace Quorvane.Engine;

/// <summary>One kind of row of a <see cref="RecyclingList"/>. Rows are reused within one instance, so make it once.</summary>
/// <param name="build">Builds a row, off stage and sized.</param>
/// <param name="bind">Makes a row, which is already shown, stand for an index. It must undo what an earlier index did.</param>
public sealed class RowKind(float height, Func<SceneObject> build, Action<SceneObject, int> bind)
{
    public float Height => height;

    /// <summary>A kind whose rows are filled through one of their behaviours.</summary>
    public static RowKind Of<T>(float height, Func<SceneObject> build, Action<T, int> bind)
        where T : Behaviour => new(height, build, (row, index) => bind(row.Get<T>(), index));

    internal SceneObject Build() => build();

    internal void Bind(SceneObject row, int index) => bind(row, index);
}
