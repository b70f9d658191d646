using System.Reflection.Emit;

// One emitted method with a cast in it, called once and dropped. When the collector's finalizer frees its code, Wine
// stops the process with "Internal CLR error. (0x80131506)", unless the runtime runs with DOTNET_EnableWriteXorExecute=0.
// The same method without the cast, or the same program on Linux, runs to the end.
Call();
// The code is freed in the second round of finalizers, after the first has let go of the method.
for (var round = 0; round < 3; round++)
{
    GC.Collect();
    GC.WaitForPendingFinalizers();
}

Console.WriteLine("The emitted method was called and collected.");

static void Call()
{
    var method = new DynamicMethod("Cast", typeof(object), [typeof(object)]);
    var il = method.GetILGenerator();
    il.Emit(OpCodes.Ldarg_0);
    il.Emit(OpCodes.Castclass, typeof(Box));
    il.Emit(OpCodes.Ret);
    if (method.CreateDelegate<Func<object, object>>()(new Box()) is not Box)
        throw new InvalidOperationException("The cast returned something else.");
}

internal sealed class Box;
