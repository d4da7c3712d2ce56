namespace Kiln;

/// <summary>
/// Reads a file in two halves. The call itself may run on a worker thread and does the heavy decoding; the function
/// that it returns runs on the main thread and makes the engine object.
/// </summary>
public delegate Func<Asset> AssetReader(AssetFile argFile);
