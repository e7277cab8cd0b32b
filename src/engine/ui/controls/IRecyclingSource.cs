namespace Tidemarch.Engine.UI.Controls;

/// <summary>Supplies, fills and takes back the rows of a <see cref="RecyclingList"/>.</summary>
public interface IRecyclingSource
{
    SceneObject GetObject(int index);

    void ProvideData(Transform row, int index);

    void ReturnObject(Transform row);
}
