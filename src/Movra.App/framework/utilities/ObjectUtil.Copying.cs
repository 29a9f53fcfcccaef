/*
 * Copies one component's state onto another by reflection, and one node's layout onto another
 * property by property. Both write into an existing target and create nothing. Values are assigned
 * as they are, so referenced objects end up shared between source and target.
 */
using System.Reflection;

namespace Movra.App;

public static partial class ObjectUtil
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, so state held by base classes stays as the target
    /// had it.
    /// </summary>
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Copies what the component's own class declares. Null when the two are of different classes.</summary>
    public static T? CopyComponent<T>(T src, Component dst) where T : Component
    {
        // The runtime class counts, not T, so a subclass passed as its base still copies its own
        // members.
        var type = src.GetType();
        if (dst.GetType() != type)
        {
            return null;
        }
        foreach (var property in type.GetProperties(OwnMembers).Where(property => property.CanWrite))
        {
            TryCopy(property, src, dst);
        }
        // Fields follow the properties, so their raw values, private and backing fields included,
        // override whatever the setters stored.
        foreach (var field in type.GetFields(OwnMembers))
        {
            field.SetValue(dst, field.GetValue(src));
        }
        return (T)dst;
    }

    /// <param name="copySR">Whether scale and rotation are copied too.</param>
    public static bool CopyRectTransform(Node? srcObj, Node? dstObj, bool copySR)
    {
        if (srcObj is null || dstObj is null)
        {
            return false;
        }
        dstObj.SetAnchors(srcObj.AnchorMin, srcObj.AnchorMax);
        dstObj.Pivot = srcObj.Pivot;
        dstObj.SizeDelta = srcObj.SizeDelta;
        dstObj.AnchoredPosition = srcObj.AnchoredPosition;
        if (copySR)
        {
            CopyTransformSR(srcObj, dstObj);
        }
        return true;
    }

    public static void CopyTransformSR(Node srcObj, Node dstObj)
    {
        dstObj.Rotation = srcObj.Rotation;
        dstObj.Scale = srcObj.Scale;
    }

    /// <summary>
    /// A getter or setter that throws costs only that property; the failure is logged and the loop
    /// goes on.
    /// </summary>
    static void TryCopy(PropertyInfo property, Component src, Component dst)
    {
        try
        {
            property.SetValue(dst, property.GetValue(src));
        }
        catch (Exception exception)
        {
            Log.Info($"{property.Name} was not copied: {exception.Message}");
        }
    }
}
