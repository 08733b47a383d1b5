/*
 * Checks the relay's limits on a clock the tests move themselves, so hours of play run at once and
 * each count comes out the same every time. The first group plays out password sweeps and command
 * floods against the default values, and the second covers reading settings, forgetting addresses
 * and telling them apart. The last feeds packets to a line through a fake connection and looks at
 * how that connection was ended. Expected counts are mostly worked out from the limits themselves,
 * while one test pins the literal defaults.
 */
import assert from 'node:assert/strict';
import { EventEmitter } from 'node:events';
import { describe, it } from 'node:test';
import { playerAddress } from '../src/address.js';
import { BackoffTable } from '../src/backoff.js';
import { Budget, BudgetTable, Verdict } from '../src/budget.js';
import { Entry, EntryGuard } from '../src/entries.js';
import { Line } from '../src/line.js';
import { DEFAULT_LIMITS, readLimits } from '../src/limits.js';

/**
 * Clocks here count milliseconds, while the limits are given in seconds, so a limit is multiplied
 * by SECOND before it meets a clock.
 */
const SECOND = 1000;
const MINUTE = 60 * SECOND;
const DAY = 24 * 60 * MINUTE;

/** An entry guard on a clock that moves only when told to, with timers that it runs at their time on the way. */
function guardAt(limits = DEFAULT_LIMITS) {
  let now = 0;
  const timers = [];
  // The third argument takes the place of setTimeout: it only notes the callback and its due time,
  // and nothing runs until advanceTo reaches it.
  const guard = new EntryGuard(limits, () => now, (run, ms) => timers.push({ at: now + ms, run }));
  const advanceTo = (time) => {
    for (;;) {
      // Sorted again on every pass, because a callback that has just run may have set another
      // timer that also falls due before the target time.
      timers.sort((a, b) => a.at - b.at);
      if (timers.length === 0 || timers[0].at > time) break;
      const { at, run } = timers.shift();
      // The clock shows the timer's own due time while it runs, so a follow-up wait is counted
      // from there and not from the target. Math.max keeps it from stepping back.
      now = Math.max(now, at);
      run();
    }
    now = time;
  };
  return { guard, advanceTo };
}

const addressOf = (i) => `10.${(i >> 16) & 255}.${(i >> 8) & 255}.${i & 255}`;

/**
 * Sweepers on so many connections from so many addresses, each guessing a wrong password again as soon as it has its
 * answer, for as long as given. Counts the guesses that were checked.
 */
function sweepFor(durationMs, { addresses = 1, connections = 1 } = {}) {
  const { guard, advanceTo } = guardAt();
  let checked = 0;
  const sweepers = Array.from({ length: addresses * connections }, (_, i) => ({
    entries: guard.forPlayer(addressOf(i % addresses)),
    waiting: false,
  }));
  // The sweep moves in steps of a second, so a sweeper whose guesses are answered at once makes
  // one guess a second.
  for (let now = 0; now < durationMs; now += SECOND) {
    advanceTo(now);
    for (const sweeper of sweepers) {
      if (sweeper.waiting) continue;
      // Returning true reports a wrong password. The guard may run this within enter or later from
      // a timer, and only guesses that really ran are counted.
      const check = () => {
        sweeper.waiting = false;
        checked++;
        return true;
      };
      // Set after enter returns: a guess checked on the spot leaves this false, and one that has
      // to wait leaves it true until check clears it from a timer.
      sweeper.waiting = sweeper.entries.enter(check) === Entry.waiting;
    }
  }
  return checked;
}

describe('the default limits', () => {
  const lifetime = DEFAULT_LIMITS.roomLifetimeSeconds * SECOND;

  it('let a sweep from one address check a few dozen passwords in a room lifetime, and one a minute after', () => {
    // A hundred connections must stay within the same bounds as one, which holds only if guesses
    // are counted by address as well as by connection.
    for (const connections of [1, 100]) {
      const [inLifetime, inADay] = [sweepFor(lifetime, { connections }), sweepFor(DAY, { connections })];

      // The lower bound keeps the test from passing when nothing is checked at all.
      assert.ok(inLifetime >= DEFAULT_LIMITS.entryTries && inLifetime <= 45, `${inLifetime}`);
      // So a million passwords take more than a year.
      assert.ok(inADay <= DAY / MINUTE + 45 && 1e6 / inADay > 365, `${inADay}`);
    }
  });

  it('let no number of addresses check more than a thousandth of the passwords while a room lives', () => {
    // With five tries for each address, 250 addresses could already check 1250 passwords, so only
    // a limit shared by all addresses can hold the count to 1000. A burst of 100 and one a second
    // for 900 seconds comes to just that.
    for (const addresses of [250, 2000]) {
      const checked = sweepFor(lifetime, { addresses });

      assert.ok(checked <= 1e6 / 1000, `${checked} checked from ${addresses} addresses`);
    }
  });

  it('let a player mistype a few times, and let others on the same address go on', () => {
    const { guard, advanceTo } = guardAt();
    const wrong = () => true;
    const clumsy = guard.forPlayer('192.0.2.1');
    // Four wrong guesses, one short of entryTries, so the right password that follows is still
    // checked without a wait.
    for (let i = 0; i < DEFAULT_LIMITS.entryTries - 1; i++) {
      advanceTo(i * SECOND);
      assert.equal(clumsy.enter(wrong), Entry.checked);
    }
    advanceTo(5 * SECOND);
    assert.equal(clumsy.enter(() => false), Entry.checked);

    advanceTo(6 * SECOND);
    // Two wrong guesses from each of three neighbours make ten for the address with the four
    // before, within addressEntryTries of 20.
    const neighbours = Array.from({ length: 3 }, () => guard.forPlayer('192.0.2.1'));
    assert.deepEqual(neighbours.map((neighbour) => neighbour.enter(wrong)), neighbours.map(() => Entry.checked));
    advanceTo(7 * SECOND);
    assert.deepEqual(neighbours.map((neighbour) => neighbour.enter(wrong)), neighbours.map(() => Entry.checked));
  });

  it('check in its turn, before the sweepers who wait there, a right password from an address made to wait', () => {
    const { guard, advanceTo } = guardAt();
    const checkedInOrder = [];
    const sweepers = Array.from({ length: 10 }, () => guard.forPlayer('192.0.2.1'));
    // Thirty wrong guesses at time zero exceed the 20 an address may make, so the address itself
    // is waiting by the end. push returns the new length, so comparing it with > 0 gives true, a
    // wrong password.
    for (let round = 0; round < 3; round++) {
      for (const [i, sweeper] of sweepers.entries()) sweeper.enter(() => checkedInOrder.push(`sweeper ${i}`) > 0);
    }
    // These have guessed nothing wrong yet, and wait with their latest guess since before the neighbour came.
    const fresh = Array.from({ length: 3 }, () => guard.forPlayer('192.0.2.1'));
    for (let round = 0; round < 2; round++) {
      for (const [i, sweeper] of fresh.entries()) sweeper.enter(() => checkedInOrder.push(`fresh ${i}`) > 0);
    }
    const neighbour = guard.forPlayer('192.0.2.1');

    // A length is never below zero, so this check returns false, the right password. The neighbour
    // has no failures of its own and waits only because of its address.
    assert.equal(neighbour.enter(() => checkedInOrder.push('neighbour') < 0), Entry.waiting);
    // Marks how many were checked before the clock moved, so the entry at this index is the first
    // one let through afterwards.
    const swept = checkedInOrder.length;
    advanceTo(10 * SECOND);
    assert.equal(checkedInOrder[swept], 'neighbour');
  });
  it('give a player a burst of a whole match, then a few a second, then cut a flooder off', () => {
    const budget = new Budget({ burst: DEFAULT_LIMITS.commandBurst, perSecond: DEFAULT_LIMITS.commandsPerSecond }, 0);
    // All 180 commands come at time zero, so nothing refills between them.
    const verdicts = Array.from({ length: 3 * DEFAULT_LIMITS.commandBurst }, () => budget.take(0));

    // indexOf finds where each verdict first appears: 60 pass, the next 60 are dropped, and the
    // one at index 120 cuts the sender off.
    assert.deepEqual(
      [Verdict.pass, Verdict.drop, Verdict.cut].map((verdict) => verdicts.indexOf(verdict)),
      [0, DEFAULT_LIMITS.commandBurst, 2 * DEFAULT_LIMITS.commandBurst],
    );
    const steady = new Budget({ burst: DEFAULT_LIMITS.commandBurst, perSecond: DEFAULT_LIMITS.commandsPerSecond }, 0);
    // One command every 200 ms. The 600 of them are ten times the burst, so they pass only if the
    // budget refills as fast as it is spent.
    const atTheRate = (i) => steady.take((i * SECOND) / DEFAULT_LIMITS.commandsPerSecond);
    assert.ok(Array.from({ length: 600 }, (_, i) => atTheRate(i)).every((verdict) => verdict === Verdict.pass));
  });
});

describe('the limits', () => {
  it('ship with these values', () => {
    // The strict comparison also fails on a missing or an added key, so a new limit has to be
    // entered here too.
    assert.deepEqual(DEFAULT_LIMITS, {
      roomLifetimeSeconds: 900,
      entryTries: 5,
      addressEntryTries: 20,
      entryForgiveSeconds: 60,
      entryFirstWaitSeconds: 1,
      entryLongestWaitSeconds: 3600,
      relayEntryBurst: 100,
      relayEntriesPerSecond: 1,
      matchStartSeconds: 15,
      addressAbandons: 3,
      abandonForgiveSeconds: 300,
      abandonFirstWaitSeconds: 10,
      abandonLongestWaitSeconds: 600,
      opponentSilenceSeconds: 300,
      addressConnections: 100,
      addressConnectBurst: 100,
      addressConnectsPerSecond: 4,
      addressSockets: 200,
      connections: 15_000,
      handshakeSeconds: 5,
      commandBurst: 60,
      commandsPerSecond: 5,
      messageBurst: 2500,
      messagesPerSecond: 50,
      messageBytes: 4096,
      byteBurst: 262_144,
      bytesPerSecond: 4096,
      unsentBytes: 262_144,
      trustedProxy: '',
    });
  });

  it('are read from the environment, and a value that is not a positive number is refused', () => {
    assert.deepEqual(readLimits({}), DEFAULT_LIMITS);
    // The text '80' must come out as the number 80, while the proxy's address stays text.
    assert.deepEqual(readLimits({ COMMAND_BURST: '80', ROOM_LIFETIME: '', TRUSTED_PROXY: '10.0.0.1' }), {
      ...DEFAULT_LIMITS,
      commandBurst: 80,
      trustedProxy: '10.0.0.1',
    });
    // '1e999' looks like an ordinary number but overflows to Infinity when converted, so the check
    // has to look at the converted value.
    for (const bad of ['0', '-1', 'many', 'Infinity', '1e999']) {
      // The error has to name the variable and quote its value, so that whoever runs the relay can
      // find the bad setting.
      assert.throws(() => readLimits({ UNSENT_BYTES: bad }), new RegExp(`UNSENT_BYTES .*"${bad}"`));
    }
  });

  it('forget an address once nothing is held against it', () => {
    const table = new BackoffTable({ free: 1, forgiveMs: MINUTE, firstWaitMs: SECOND, longestWaitMs: MINUTE });
    // Numbers past 255 make no real addresses, but the table only needs a thousand different keys.
    for (let i = 0; i < 1000; i++) table.fail(`192.0.2.${i}`, 0);

    // Two minutes on, the earlier failures are forgiven, and this one call must leave only its own
    // address in the table.
    table.fail('198.51.100.1', 2 * MINUTE);

    assert.equal(table.size, 1);
    // An allowance of new connections is forgotten once it has filled up again, and not before.
    const arrivals = new BudgetTable({ burst: 2, perSecond: 1 });
    for (let i = 0; i < 1000; i++) arrivals.tryTake(`192.0.2.${i}`, 0);
    // Two taken at zero empty the allowance, and the one refilled by the first second is taken at
    // once. At two seconds it holds one of two, so this address must be kept while the thousand
    // others, full again, are dropped.
    for (const now of [0, 0, SECOND]) arrivals.tryTake('198.51.100.1', now);
    arrivals.tryTake('198.51.100.2', 2 * SECOND);
    assert.equal(arrivals.size, 2);
    assert.equal(arrivals.tryTake('198.51.100.1', 2 * SECOND), true);
  });

  it('count an address by what stands behind it', () => {
    const proxy = '10.0.0.1';
    // An IPv6 address counts by its first 64 bits, since one customer usually holds that whole
    // range. The forwarded header is believed only when the connection comes from the proxy, and
    // then its last entry counts, because a client can write the ones before it. If that is no
    // address, the proxy's own is used.
    for (const [handshake, expected] of [
      [{ address: '192.0.2.7' }, '192.0.2.7'],
      [{ address: '::ffff:192.0.2.7' }, '192.0.2.7'],
      [{ address: '2001:db8:1:2:3:4:5:6' }, '2001:db8:1:2::/64'],
      [{ address: '2001:db8:1:2::9' }, '2001:db8:1:2::/64'],
      [{ address: '2001:0db8::1%eth0' }, '2001:db8:0:0::/64'],
      [{ address: '192.0.2.7', headers: { 'x-forwarded-for': '198.51.100.1' } }, '192.0.2.7'],
      [{ address: proxy, headers: { 'x-forwarded-for': '203.0.113.9, 198.51.100.1' } }, '198.51.100.1'],
      [{ address: `::ffff:${proxy}`, headers: { 'x-forwarded-for': 'not an address' } }, proxy],
    ]) {
      assert.equal(playerAddress(handshake, proxy), expected, JSON.stringify(handshake));
    }
  });
});

describe('a line', () => {
  /** The transport's side of a connection, as far as a line sees it: what arrives, and whether it was ended. */
  function connection() {
    const ends = [];
    // emit runs its listeners before it returns, so a test can read ends right after sending a
    // packet.
    return Object.assign(new EventEmitter(), {
      writeBuffer: [],
      ends,
      close: () => ends.push('closed'),
      transport: { socket: { terminate: () => ends.push('terminated'), bufferedAmount: 0 } },
    });
  }

  // Every budget of a line refills by this clock, which stands still unless a test moves it.
  const frozen = () => 0;
  const message = (text) => ({ type: 'message', data: text });
  // The text around the padding takes 23 bytes, so event(3000) is 3023 bytes long.
  const event = (padding) => `2["RequestRoomInfo","${'x'.repeat(padding)}"]`;

  /** Sends packets until the line ends the connection, and tells how many it took. */
  function sendUntilEnded(arrivals, packet, most) {
    // Counts from one, so the result includes the packet that ended the connection. If none did,
    // the result is undefined and the caller's assertion fails.
    for (let i = 1; i <= most; i++) {
      arrivals.emit('packet', packet);
      if (arrivals.ends.length > 0) return i;
    }
    return undefined;
  }

  it('ends a connection within the request that carries it past the budget, not after the whole request', () => {
    const limits = { ...DEFAULT_LIMITS, messageBurst: 100 };
    // Unasked heartbeat answers cost the relay as much as messages, and are charged as they are.
    for (const packet of [message('2["RequestRoomInfo"]'), { type: 'pong' }]) {
      const arrivals = connection();
      // The line is not kept, because its constructor already attaches it to the connection's
      // packets.
      new Line(arrivals, limits, frozen);

      const endedAt = sendUntilEnded(arrivals, packet, 10 * limits.messageBurst);

      // The transport reads no further once the connection is closed.
      assert.equal(endedAt, 2 * limits.messageBurst + 1, packet.type);
      assert.deepEqual(arrivals.ends, ['terminated', 'closed'], packet.type);
    }
  });

  it('ends a connection within the message that carries its bytes past the budget', () => {
    const arrivals = connection();
    new Line(arrivals, DEFAULT_LIMITS, frozen);
    const packet = message(event(3000));
    const size = Buffer.byteLength(packet.data);

    const endedAt = sendUntilEnded(arrivals, packet, 1000);

    // Well within the budget of messages: it is the bytes that run out, a second burst's worth past the first.
    assert.ok(endedAt < DEFAULT_LIMITS.messageBurst);
    // Two bursts are 524288 bytes: 173 messages of 3023 bytes stay under that and the 174th goes
    // over.
    assert.ok((endedAt - 1) * size <= 2 * DEFAULT_LIMITS.byteBurst && endedAt * size > 2 * DEFAULT_LIMITS.byteBurst);
  });

  it('drops messages past the byte budget before it cuts the sender off, and refills it over time', () => {
    let now = 0;
    const line = new Line(connection(), DEFAULT_LIMITS, () => now);
    const { byteBurst, bytesPerSecond } = DEFAULT_LIMITS;
    // The burst holds 256 messages of 1024 bytes, so these 768 run through passing, dropping and
    // cutting off, at indexes 0, 256 and 512.
    const verdicts = Array.from({ length: 3 * (byteBurst / 1024) }, () => line.admit(1024));

    assert.deepEqual(
      [Verdict.pass, Verdict.drop, Verdict.cut].map((verdict) => verdicts.indexOf(verdict)),
      [0, byteBurst / 1024, 2 * (byteBurst / 1024)],
    );
    const steady = new Line(connection(), DEFAULT_LIMITS, () => now);
    const atTheRate = [];
    // Moves the outer now, which the line reads through its clock. Over 600 seconds this sends
    // more than nine times the byte burst, so it passes only through refilling.
    for (now = 0; now < 600 * SECOND; now += SECOND) atTheRate.push(steady.admit(bytesPerSecond));
    assert.ok(atTheRate.every((verdict) => verdict === Verdict.pass));
  });

  it('ends a connection at once for a binary message or an outsized one, and keeps the largest a game sends', () => {
    // A room entry with the longest password the game's field takes, in characters of three bytes each.
    const entry = `42["RequestEnterMatchingRoomWithInfo",{"password":"${'あ'.repeat(64)}","gameName":"LumoReversi"}]`;
    const honest = connection();
    new Line(honest, DEFAULT_LIMITS, frozen);
    // The leading 4 is the transport's own mark for a message, which is gone by the time a packet
    // event carries the data.
    honest.emit('packet', message(entry.slice(1)));
    assert.deepEqual(honest.ends, []);

    // The outsized event is 4096 + 23 = 4119 bytes, just over messageBytes. A leading 5 or 6 marks
    // a binary event or acknowledgement, which is refused on its text alone, before an attachment
    // arrives.
    for (const [what, data] of [
      ['an outsized event', event(DEFAULT_LIMITS.messageBytes)],
      ['a binary frame', Buffer.from('{}')],
      ['an event that announces binary attachments', '51-["RequestReversiCommand",{"_placeholder":true,"num":0}]'],
      ['a binary acknowledgement', '61-0[{"_placeholder":true,"num":0}]'],
    ]) {
      const arrivals = connection();
      new Line(arrivals, DEFAULT_LIMITS, frozen);
      arrivals.emit('packet', message(data));
      assert.deepEqual(arrivals.ends, ['terminated', 'closed'], what);
    }
  });

  it('lets a game leave a namespace and join it again, but not hold it twice', () => {
    const arrivals = connection();
    new Line(arrivals, DEFAULT_LIMITS, frozen);
    // As the transport hands them on: a namespace join, then the root's leave, join and an event.
    for (const data of ['0', '0/janken_namespace,', '1', '0', '2["RequestRoomInfo"]']) {
      arrivals.emit('packet', { type: 'message', data });
    }
    assert.deepEqual(arrivals.ends, []);

    // The namespace is still held from the second packet, since only the root was left. The
    // payload after the comma does not make it a different one.
    arrivals.emit('packet', { type: 'message', data: '0/janken_namespace,{"token":1}' });
    assert.deepEqual(arrivals.ends, ['terminated', 'closed']);
  });

  it('reads a namespace as the decoder does, with or without the comma after it', () => {
    // Without the comma the name must still be read: taken for a join of the root, the first
    // packet of the first row would make the '0' after it a second join. In the last row both
    // spellings mean the same namespace.
    for (const [joins, ended] of [
      // The decoder joins the namespace that runs to the end of the packet, and then the root.
      [['0/janken_namespace', '0'], false],
      [['0/janken_namespace', '1/janken_namespace', '0/janken_namespace,{}'], false],
      [['0', '0/janken_namespace', '0/elsewhere'], true],
      [['0/elsewhere', '0/elsewhere,'], true],
    ]) {
      const arrivals = connection();
      new Line(arrivals, DEFAULT_LIMITS, frozen);
      for (const data of joins) arrivals.emit('packet', message(data));
      // Looked at only after every packet has been sent, so this tells whether the connection was
      // ended, not by which packet.
      assert.equal(arrivals.ends.length > 0, ended, joins.join(' '));
    }
  });
});
