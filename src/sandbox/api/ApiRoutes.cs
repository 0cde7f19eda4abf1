/*
 * Ties the API's paths to the methods that answer them, and builds the services behind them. Calls
 * for signed-in players go through Admit, which reads the body and checks the signature, then
 * finds the player, settles their pot and runs the handler inside one database transaction. The
 * calls in MapOpenCalls skip Admit and need no bearer token. Handlers return plain objects and
 * throw a Refusal to turn a request down.
 */
using Viro.Sandbox.Engagement;
using Viro.Sandbox.Http;
using Viro.Sandbox.Money;
using Viro.Sandbox.Players;
using Viro.Sandbox.SignIn;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.Api;

/// <summary>The platform's REST API: every call, and who may make it. A player's call is one transaction.</summary>
internal sealed class ApiRoutes
{
    public const string Prefix = "/v1";

    private readonly Database _database;
    private readonly Identities _identities;
    private readonly RequestGate _gate;
    private readonly Ledger _ledger;
    private readonly Accounts _accounts;
    private readonly AccountDeletion _deletion;
    private readonly Catalogue _catalogue;
    private readonly Earnings _earnings;
    private readonly Exchange _exchange;
    private readonly Payouts _payouts;
    private readonly History _history;
    private readonly Streaks _streaks;
    private readonly Referrals _referrals;
    private readonly CrossPromotion _promotion;

    public ApiRoutes(Database database, Identities identities, RequestGate gate, TimeProvider clock, Uri address)
    {
        (_database, _identities, _gate) = (database, identities, gate);
        // Built in order of dependence: the ledger and the promotion go into the streaks, and
        // those with the referrals into the accounts and the earnings.
        _ledger = new Ledger(database, clock);
        _promotion = new CrossPromotion(address);
        _streaks = new Streaks(database, _ledger, _promotion, clock);
        _referrals = new Referrals(database, _ledger);
        _accounts = new Accounts(database, _ledger, _streaks, _referrals, clock);
        _deletion = new AccountDeletion(database, identities, clock);
        _catalogue = new Catalogue(clock);
        _earnings = new Earnings(database, _ledger, _streaks, _referrals, clock);
        _exchange = new Exchange(database, _ledger, clock);
        _payouts = new Payouts(_ledger);
        _history = new History(database, clock, address);
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        MapOpenCalls(routes);

        Get("/system", _ => Catalogue.SystemStatus);
        Get("/product/{name}", call => _catalogue.ProductInfo(call.Segment("name")));
        Get("/game/{name}", call => Catalogue.GameInfo(call.Segment("name")));
        Get("/event/{name}", call => Catalogue.EventInfo(call.Segment("name")));
        Get("/info/events", _ => Catalogue.ReferralAmounts);
        Get("/info/currencies", _ => Catalogue.Currencies);

        // Reading the body is all that this handler does: Body refuses a wrong product, and Admit
        // has already looked up the account.
        Change("/user/login", call => call.Body<ProductRequest>());
        Get("/user/me", _accounts.Describe);
        Change("/user/me", call => _accounts.Update(call.Player, call.Body<AccountUpdate>()));
        Get("/user/me/verify", call => Accounts.VerifyHuman(call.Query("token")));
        Get("/user/accountDeletionCaptcha", call => _deletion.DrawCode(call.Player));
        // Not a Change, since that would go on to describe the account after its deletion.
        MapCall(HttpMethods.Delete, "/user/account/{code}", call => _deletion.Delete(call, call.Segment("code")));

        Change("/credit", call => _earnings.Credit(call.Player, call.Body<CreditRequest?[]>()));
        // The throw comes before Change can describe the account, so the answer is always this
        // refusal.
        Change("/credit/spend", _ => throw Refusal.NotFound("unknown-event", "This product has nothing to spend tokens on."));
        Get("/credit/value/all", call => _exchange.Quote(call.Player));
        Change("/credit/convert", call => _exchange.Convert(call, call.Body<ConvertRequest>()));
        // A POST that answers with the estimate instead of the account, so it goes to MapCall
        // directly.
        MapCall(HttpMethods.Post, "/payout/estimate", call => Payouts.Estimate(call.Body<EstimateRequest>()));
        Change("/payout", call => _payouts.Pay(call, call.Body<PayoutRequest>()));
        Get("/user/me/conversionsandpayouts", _history.ListPage);

        Get("/user/me/streak", call => _streaks.Describe(call.Player));
        Change("/user/me/streak/claim", ClaimStreak);
        Change("/user/referral", call => _referrals.Redeem(call.Player, call.Body<ReferralRequest>()));

        void Get(string path, Func<Call, object> answer) => MapCall(HttpMethods.Get, path, answer);

        // Always with the whole account: a client overwrites its own values with whatever the answer lacks.
        void Change(string path, Action<Call> change) => MapCall(HttpMethods.Post, path, call =>
        {
            change(call);
            return _accounts.Describe(call);
        });

        // Puts the prefix and Admit in front of a handler: "/credit" is served at /v1/credit, and
        // only to requests with a valid signature and bearer token.
        void MapCall(string method, string path, Func<Call, object> answer) =>
            routes.Answer(method, Prefix + path, context => Admit(context, answer));
    }

    private void MapOpenCalls(IEndpointRouteBuilder routes)
    {
        routes.AnswerGet("/health/", _ => Catalogue.Health);
        routes.AnswerGet(Prefix + "/health/", _ => Catalogue.Health);
        routes.AnswerGet(CrossPromotion.IconsPath + "/{file}", context => CrossPromotion.Icon(context.Segment("file")));
        // Admit is not involved here, so the handler opens a transaction of its own.
        routes.AnswerGet(History.ReceiptsPath + "/{id}", context =>
            _database.Transact(() => _history.Receipt(context.Segment("id"))));
        routes.AnswerGet(Prefix + "/product/cross-promo/{name}", context =>
        {
            // Signed, but with no player behind it. The body is not read, so the digest is worked
            // out over an empty one.
            _gate.CheckSignature(context, body: []);
            return _promotion.List(context.Segment("name"));
        });
    }

    private void ClaimStreak(Call call)
    {
        // Called for its checks alone: the result is dropped, but an unusable body or a wrong
        // product stops the claim.
        call.Body<ProductRequest>();
        _streaks.Claim(call.Player);
    }

    private async Task<object> Admit(HttpContext context, Func<Call, object> answer)
    {
        // Read before the transaction, because Transact takes a synchronous function here and a
        // slow client would otherwise hold it open.
        var body = await Wire.ReadBody(context);
        // Comes before the token is looked up, so a request with a wrong digest or a stale time
        // costs no transaction.
        var digest = _gate.CheckSignature(context, body);
        return _database.Transact(() =>
        {
            var identity = _identities.Get(_gate.Identify(context));
            var player = _accounts.FindOrOpen(identity);
            // Runs ahead of the handler, for GET calls too, so that each answer is worked out
            // after the pot is settled.
            _ledger.SettlePot(player);
            return answer(new Call(context, body, digest, identity, player));
        });
    }
}
