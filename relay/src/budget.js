/** What to do with a message, by how far its sender is over their budget. */
export const Verdict = Object.freeze({ pass: 'pass', drop: 'drop', cut: 'cut' });

/**
 * A burst of messages (or of bytes), refilled at a steady rate. Past it a message is dropped, and a dropped message is
 * charged too, so a sender who keeps going runs up a debt; a second burst's worth of it costs them the connection.
 */
export class Budget {
  #burst;
  #perMs;
  #tokens;
  #at;

  constructor({ burst, perSecond }, now) {
    this.#burst = burst;
    this.#perMs = perSecond / 1000;
    this.#tokens = burst;
    this.#at = now;
  }

  take(now, cost = 1) {
    this.#refill(now);
    this.#tokens -= cost;
    if (this.#tokens >= 0) return Verdict.pass;
    return this.#tokens < -this.#burst ? Verdict.cut : Verdict.drop;
  }

  /** Takes one if a whole one is left, and tells whether it did: asking past the burst costs nothing. */
  tryTake(now) {
    this.#refill(now);
    if (this.#tokens < 1) return false;
    this.#tokens--;
    return true;
  }

  /** Whether it has filled up to the whole burst again. */
  isFull(now) {
    this.#refill(now);
    return this.#tokens >= this.#burst;
  }

  #refill(now) {
    this.#tokens = Math.min(this.#burst, this.#tokens + (now - this.#at) * this.#perMs);
    this.#at = now;
  }
}

/** A budget for each key, each starting with its whole burst, forgetting those that have filled up again. */
export class BudgetTable {
  #settings;
  #refillMs;
  #byKey = new Map();
  #prunedAt = -Infinity;

  constructor(settings) {
    this.#settings = settings;
    this.#refillMs = (settings.burst / settings.perSecond) * 1000;
  }

  /** Keys that something is still taken from. */
  get size() {
    return this.#byKey.size;
  }

  tryTake(key, now) {
    let budget = this.#byKey.get(key);
    if (!budget) {
      this.#prune(now);
      budget = new Budget(this.#settings, now);
      this.#byKey.set(key, budget);
    }
    return budget.tryTake(now);
  }

  // At most once in the time a budget takes to fill, so that a crowd of keys costs one pass then, not one per key.
  #prune(now) {
    if (now - this.#prunedAt < this.#refillMs) return;
    this.#prunedAt = now;
    for (const [key, budget] of this.#byKey) if (budget.isFull(now)) this.#byKey.delete(key);
  }
}

/** The harsher of two verdicts on one message. */
export function worse(a, b) {
  const order = [Verdict.pass, Verdict.drop, Verdict.cut];
  return order[Math.max(order.indexOf(a), order.indexOf(b))];
}
