namespace Quorvane;

/// <summary>The service that hears of players' milestones, to tell which campaign brought them.</summary>
public interface IAttribution
{
    void SetCustomerUserId(string id);

    void Start();

    void Track(string name, IReadOnlyDictionary<string, string> values);
}
