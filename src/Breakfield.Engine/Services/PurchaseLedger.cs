/*
 * Keeps a list of store transactions in memory and mirrors it to one JSON file. The constructor
 * loads the file, lookups scan the list, and AddPending and Finish change it and then rewrite the
 * whole file through Save. An entry starts pending, can become finished once, and is not removed
 * while the ledger is in use.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Storage;
using Newtonsoft.Json;

namespace Breakfield.Engine.Services;

/// <summary>
/// The local store's record of transactions in the data folder: each purchase by its transaction id,
/// pending until the game has granted it, then finished for good, and which non-consumables are
/// owned. Written atomically (temporary file, then rename); a damaged file is set aside and the
/// store starts empty, with an error in the log.
/// </summary>
public sealed class PurchaseLedger
{
    private readonly string m_path;
    private readonly Log m_log;
    private LedgerFile m_data = new();

    public PurchaseLedger(string path, Log log)
    {
        m_path = path;
        m_log = log;
        Load();
    }

    /// <summary>
    /// The field names are also the JSON keys, so renaming one loses its value from files already
    /// saved.
    /// </summary>
    public sealed class Entry
    {
        public string TransactionId = "";
        public string ProductId = "";
        public bool Finished;
        public DateTime Time;
    }

    private sealed class LedgerFile
    {
        public List<Entry> Transactions = new();
    }

    public IReadOnlyList<Entry> Transactions => m_data.Transactions;

    /// <summary>
    /// An unknown id gives false, the same answer as a pending one; use Find to tell them apart.
    /// </summary>
    public bool IsFinished(string transactionId) => Find(transactionId)?.Finished ?? false;

    public Entry? Find(string transactionId)
    {
        foreach (var e in m_data.Transactions)
        {
            if (e.TransactionId == transactionId) return e;
        }
        return null;
    }

    /// <summary>
    /// Pending entries count as well as finished ones, and the kind of product is not looked at.
    /// </summary>
    public bool Owns(string productId)
    {
        foreach (var e in m_data.Transactions)
        {
            if (e.ProductId == productId) return true;
        }
        return false;
    }

    public void AddPending(StorePurchase purchase)
    {
        // A transaction delivered again keeps its first entry, so a finished one does not fall
        // back to pending.
        if (Find(purchase.TransactionId) != null) return;
        m_data.Transactions.Add(new Entry { TransactionId = purchase.TransactionId, ProductId = purchase.ProductId, Time = purchase.Time });
        Save();
    }

    public void Finish(string transactionId)
    {
        var e = Find(transactionId);
        if (e == null || e.Finished) return;
        e.Finished = true;
        Save();
    }

    private void Load()
    {
        if (!File.Exists(m_path)) return;
        try
        {
            var data = JsonConvert.DeserializeObject<LedgerFile>(File.ReadAllText(m_path), new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.None, ContractResolver = PlainContractResolver.Instance });
            // An empty file or a bare JSON null deserialises to null, and an explicit null list
            // replaces the initialiser's; both become empty lists here.
            m_data = data ?? new LedgerFile();
            m_data.Transactions ??= new List<Entry>();
            m_data.Transactions.RemoveAll(static e => e == null || string.IsNullOrEmpty(e.TransactionId));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // The file is moved away first, since the next Save writes to the same path.
            ServiceFiles.SetAside(m_path, m_log, "Purchase ledger", e.Message);
            m_data = new LedgerFile();
        }
    }

    private void Save()
    {
        try
        {
            ServiceFiles.WriteAtomic(m_path, System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(m_data, Formatting.Indented, PlainContractResolver.Settings())));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, so the next save that succeeds writes it too.
            m_log.Error($"Purchase ledger not saved: {e.Message}");
        }
    }
}
