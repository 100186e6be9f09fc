namespace Quorvane.Engine;

/// <summary>What is drawn above what: by layer, then by order, then by place in the tree.</summary>
public readonly record struct Sorting(SortingLayer Layer, int Order)
{
    internal int Rank => ((int)Layer << 20) + Order;
}
