using System.Text;

namespace Planes.Utilities;

/// <summary>Something that spawns pooled objects and can say beforehand which, and how many at once.</summary>
public interface IPredictPool
{
    void GetPredictPoolDic(Dictionary<SceneObject, int> predictPoolDic, StringBuilder? statisticsSB);

    void GetPredictPoolList(List<SceneObject> predictPoolList, StringBuilder? statisticsSB);
}
