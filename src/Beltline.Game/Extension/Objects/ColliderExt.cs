namespace VelmoraExtension;

/// <summary>Choosing among colliders by the distance of their objects, and switching many at once.</summary>
public static class ColliderExt
{
    extension(IEnumerable<Collider> colliders)
    {
        public Collider GetClosestCollider(Vector3 originPosition) => colliders.GetNClosestCollider(originPosition, 0);

        public Collider GetFurthestCollider(Vector3 originPosition) => colliders.GetNFurthestCollider(originPosition, 0);

        public Collider GetNClosestCollider(Vector3 originPosition, int n) =>
            NthOrFirst([.. colliders.OrderBy(DistanceFrom(originPosition))], n);

        public Collider GetNFurthestCollider(Vector3 originPosition, int n) =>
            NthOrFirst([.. colliders.OrderByDescending(DistanceFrom(originPosition))], n);

        public Collider[] FilterCollider(string filterTag) => [.. colliders.Where(each => each.Object.Tags.Contains(filterTag))];

        public void DisableAllColliders() => colliders.ForEach(each => each.Enabled = false);

        public void EnableAllColliders() => colliders.ForEach(each => each.Enabled = true);

        public void SetAllCollidersTrigger(bool isTrigger) => colliders.ForEach(each => each.isTrigger = isTrigger);
    }

    static Func<Collider, float> DistanceFrom(Vector3 origin) => each => Vector3.DistanceSquared(each.Transform.Position, origin);

    static Collider NthOrFirst(Collider[] ordered, int n) => ordered[n < ordered.Length ? n : 0];
}
