namespace Quorvane;

public static partial class ShapeInfoManager
{
    /// <summary>One mode's catalogue.</summary>
    public sealed class ShapeInfoData(List<ShapeInfo> shapes)
    {
        public List<ShapeInfo> ShapeList => shapes;

        public Dictionary<int, ShapeInfo> ShapeDict { get; } = shapes.ToDictionary(shape => shape.id);

        public int WeightTotal { get; } = shapes.Sum(shape => Math.Max(shape.weight, 0));

        /// <summary>The shape that a roll below <see cref="WeightTotal"/> picks; the first if none has a weight.</summary>
        public ShapeInfo ShapeAt(int roll)
        {
            foreach (var shape in shapes)
            {
                if ((roll -= Math.Max(shape.weight, 0)) < 0)
                {
                    return shape;
                }
            }

            return shapes[0];
        }
    }
}
