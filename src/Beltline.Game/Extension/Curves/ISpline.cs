namespace Beltline.Extension;

/// <summary>A smooth path through control points. Unless said otherwise, t runs from 0 to 1 evenly with distance.</summary>
public interface ISpline
{
    /// <summary>The point at a t that gives every section between control points the same share.</summary>
    Vector3 GetNonUniformPoint(float t);

    Vector3 GetPoint(float t);

    Vector3 GetLeft(float t);

    Vector3 GetRight(float t);

    Vector3 GetUp(float t);

    Vector3 GetDown(float t);

    Vector3 GetForward(float t);

    Vector3 GetBackward(float t);

    float GetLength(float stepSize);

    Vector3 GetControlPoint(int index);

    void SetControlPoint(int index, Vector3 position);

    void InsertControlPoint(int index, Vector3 position);

    void RemoveControlPoint(int index);

    /// <summary>The point so many world units along the path.</summary>
    Vector3 GetDistance(float distance);

    Vector3 FindClosest(Vector3 worldPoint);

    int ControlPointCount { get; }
}
