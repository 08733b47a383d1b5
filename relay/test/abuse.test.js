import assert from 'node:assert/strict';
import { once } from 'node:events';
import { Agent, get } from 'node:http';
import { connect } from 'node:net';
import { describe, it } from 'node:test';
import { io } from 'socket.io-client';
import { DEFAULT_LIMITS } from '../src/limits.js';
import { IDLE_NAMESPACE } from '../src/protocol.js';
import { GAME, Player, meet, setUp, startMatch } from './player.js';

const SKILL = 40000;
const SWEEP = 1000;
const MINUTE = 60_000;

/** Sends every guess without waiting and collects the answers. */
async function sweep(sweeper, guesses) {
  for (const password of guesses) sweeper.send('RequestEnterMatchingRoomWithInfo', { password, gameName: GAME });
  const answers = [];
  for (const _ of guesses) answers.push(await sweeper.take('ResponseEnterMatchingRoomWithInfo'));
  return answers;
}

/** Whether a new player gets in, or is closed before they do. */
function outcome(player) {
  return new Promise((resolve) => {
    player.socket.once('connect', () => resolve('in'));
    for (const event of ['disconnect', 'connect_error']) player.socket.once(event, () => resolve('closed'));
  });
}

/** A client that speaks the long-polling transport by hand, to send several packets in one request. */
async function openPolling(url) {
  const base = `${url}/socket.io/?EIO=4&transport=polling`;
  const { sid } = JSON.parse((await (await fetch(base)).text()).slice(1));
  const session = `${base}&sid=${sid}`;
  return {
    post: (...packets) => fetch(session, { method: 'POST', body: packets.join('\x1e') }),
    poll: async () => {
      const response = await fetch(session);
      return response.ok ? (await response.text()).split('\x1e') : 'closed';
    },
  };
}

/** Whether the relay still answers the player after what it sent, or has cut it off. */
function servedOrCut(player) {
  const cut = once(player.socket, 'disconnect').then(() => 'cut');
  return Promise.race([cut, player.handshake('1').then(() => 'served')]);
}

/** Plays a few moves, skills and passes of a match that has started, each echoed to both before the next. */
async function playOn(players, moves = 8) {
  const [dark, light] = [...players].sort((a, b) => a.side - b.side);
  for (let move = 0; move < moves; move++) {
    const mover = move % 2 ? light : dark;
    const text = move % 4 ? mover.command(move >> 3, move & 7) : mover.command(SKILL, move);
    for (const member of players) assert.equal(await member.take('NotifyReversiCommand'), text);
  }
}

/**
 * Opens sockets that send only what they are given; `closed` is what the relay said before it closed one. They all end
 * with the test, before the relay, which would wait for them.
 */
function rawSockets(t) {
  const sockets = [];
  t.after(() => sockets.forEach((socket) => socket.destroy()));
  return (url, localAddress, text = '') => {
    const { hostname, port } = new URL(url);
    const socket = connect({ host: hostname, port: Number(port), localAddress }, () => socket.write(text));
    sockets.push(socket);
    let heard = '';
    socket.setEncoding('utf8').on('data', (data) => (heard += data));
    socket.on('error', () => {});
    return { socket, closed: once(socket, 'close').then(() => heard) };
  };
}

/**
 * Looks for a random opponent as the game does: the pairing opens the match, which asks for the start and claims its
 * character, named by the id; a removal is the end. Resolves to the id of the opponent who claimed theirs, or to
 * undefined when none came within the patience.
 */
function playRandom(player, id, patienceMs) {
  const { socket } = player;
  let side;
  return new Promise((resolve) => {
    const timer = setTimeout(resolve, patienceMs);
    const done = (opponent) => resolve(opponent, clearTimeout(timer));
    socket.once('NotifyRandomMatchWithInfo', () => socket.emit('RequestMemoryGameStart'));
    socket.on('ResponseMemoryGameStart', (text) => player.command(20000, id, (side = JSON.parse(text).turn)));
    socket.on('NotifyReversiCommand', (text) => {
      const { x, z, turn } = JSON.parse(text);
      if (x === 20000 && turn !== side) done(z);
    });
    socket.once('NotifyRemovePlayerFrom', () => done());
    player.joinRandom();
  });
}

/** A home's pool of keep-alive sockets, which counts the sockets it opens. */
class Home extends Agent {
  opened = 0;

  createConnection(...args) {
    this.opened++;
    return super.createConnection(...args);
  }
}

/**
 * Opens the connections of one home, all on its one pool of keep-alive sockets and from one address, each as a game
 * opens its own, with the options given; they end with the test.
 */
function openHome(t, url, connections) {
  const agent = new Home({ keepAlive: true });
  const home = { agent, localAddress: '127.0.0.7', forceNew: true, reconnection: false };
  const sockets = connections.map(({ namespace = '', ...options }) =>
    io(`${url}${namespace}`, { ...home, ...options }),
  );
  t.after(() => {
    for (const socket of sockets) socket.io.engine.close();
    agent.destroy();
  });
  return { sockets, agent };
}

/** Waits for the condition, and fails with what it saw once the time runs out. */
async function within(ms, condition, saw) {
  const end = performance.now() + ms;
  while (!condition()) {
    assert.ok(performance.now() < end, `not within ${ms} ms: ${saw()}`);
    await new Promise((resolve) => setTimeout(resolve, 10));
  }
}

/** Waits for the condition for as long as the test lasts: a test that has failed or run out of time stops it. */
async function until(condition, { signal }) {
  while (!(await condition())) {
    signal.throwIfAborted();
    await new Promise((resolve) => setTimeout(resolve, 20));
  }
}

describe('a relay under abuse', { timeout: 300_000 }, () => {
  const briefly = { timeout: 10_000 };

  const wrongFor = (password) => (i) => String((Number(password) + 1 + i) % 1e6).padStart(6, '0');

  it('keeps out a sweep from one address and lets the friend in', async (t) => {
    // A thousand guesses come quicker than the bytes of any game would.
    const { join } = await setUp(t, 0, { limits: { byteBurst: 1e9 } });
    const host = join('127.0.0.3');
    const password = await host.createRoom();
    const guesses = Array.from({ length: SWEEP }, (_, i) => wrongFor(password)(i));
    guesses.splice(SWEEP / 2, 0, password);

    const answers = await sweep(join('127.0.0.1'), guesses);

    assert.deepEqual([...new Set(answers)], [1]);
    assert.deepEqual(await host.drain(), []);
    const friend = join('127.0.0.2');
    assert.equal(await friend.enterRoom(password), 0);
    for (const member of [host, friend]) await member.take('NotifyReadyPasswordMatchingRoomWithInfo');
  });

  it('keeps out a sweep over many connections, and lets in a friend at once and a neighbour in turn', async (t) => {
    // The clock moves only when the test says, so that the sweep's checks are counted exactly.
    let time = 0;
    const { relay, join } = await setUp(t, 0, { now: () => time, limits: { byteBurst: 1e9 } });
    const [swept, neighbours] = [join('127.0.0.3'), join('127.0.0.3')];
    const [password, neighboursPassword] = [await swept.createRoom(), await neighbours.createRoom()];
    const wrong = wrongFor(password);
    const sweepers = Array.from({ length: 10 }, () => join('127.0.0.1'));
    const { addressEntryTries } = DEFAULT_LIMITS;

    // Each sweeper has guessed wrong a couple of times when the flood begins.
    for (const [i, sweeper] of sweepers.entries()) await sweep(sweeper, [wrong(2 * i), wrong(2 * i + 1)]);
    assert.equal(relay.entries.checked, addressEntryTries);
    for (const [i, sweeper] of sweepers.entries()) {
      const guesses = Array.from({ length: 50 }, (_, j) => wrong(100 * i + j));
      guesses.splice(25, 0, password);
      for (const password of guesses) sweeper.send('RequestEnterMatchingRoomWithInfo', { password, gameName: GAME });
    }
    await Promise.all(sweepers.map((sweeper) => sweeper.handshake('1')));

    assert.equal(relay.entries.checked, addressEntryTries + 1);
    const friend = join('127.0.0.2');
    assert.equal(await friend.enterRoom(password), 0);
    const neighbour = join('127.0.0.1');
    neighbour.send('RequestEnterMatchingRoomWithInfo', { password: neighboursPassword, gameName: GAME });
    await neighbour.handshake('1');
    // The address opens again, and the neighbour is the first whom it lets in.
    time += MINUTE;
    assert.equal(await neighbour.take('ResponseEnterMatchingRoomWithInfo'), 0);
    for (const member of [neighbours, neighbour]) await member.take('NotifyReadyPasswordMatchingRoomWithInfo');
    const ready = await friend.take('NotifyReadyPasswordMatchingRoomWithInfo');
    assert.deepEqual(await swept.drain(), [['NotifyReadyPasswordMatchingRoomWithInfo', ready]]);
  });

  it('holds a sweep from many addresses to a share, and a right password waits its turn', briefly, async (t) => {
    let time = 0;
    const limits = { relayEntryBurst: 10, relayEntriesPerSecond: 1 };
    const { relay, join, players } = await setUp(t, 2, { now: () => time, limits });
    await startMatch(...players);
    const host = join('127.0.0.3');
    const password = await host.createRoom();
    const wrong = wrongFor(password);
    const sweepers = Array.from({ length: 15 }, (_, i) => join(`127.0.2.${i + 1}`));

    for (const [i, sweeper] of sweepers.entries()) {
      sweeper.send('RequestEnterMatchingRoomWithInfo', { password: wrong(i), gameName: GAME });
    }
    await Promise.all(sweepers.map((sweeper) => sweeper.handshake('1')));
    assert.equal(relay.entries.checked, limits.relayEntryBurst);

    const guest = join('127.0.0.4');
    guest.send('RequestEnterMatchingRoomWithInfo', { password, gameName: GAME });
    // Once the relay has answered what the guest sent next, it holds the entry.
    await guest.handshake('1');
    await playOn(players);
    // Turns come back at the relay's rate, first to the addresses not yet served, in the order they came.
    const unserved = sweepers.length - limits.relayEntryBurst;
    time += (unserved + 1) * 1000;
    assert.equal(await guest.take('ResponseEnterMatchingRoomWithInfo'), 0);
    assert.equal(relay.entries.checked, limits.relayEntryBurst + unserved);
  });

  it('lets in a player who mistypes a few times, and one who mistyped more once the wait is over', async (t) => {
    let time = 0;
    const limits = { entryTries: 2, entryFirstWaitSeconds: 1 };
    const { relay, join } = await setUp(t, 0, { now: () => time, limits });
    const [clumsy, careless] = [join('127.0.0.2'), join('127.0.0.4')];
    const [first, second] = [await join('127.0.0.3').createRoom(), await join('127.0.0.3').createRoom()];

    assert.deepEqual(await sweep(clumsy, ['12345', `${first}0`]), [1, 1]);
    assert.equal(await clumsy.enterRoom(first), 0);

    assert.deepEqual(await sweep(careless, ['1', '2', '3', second]), [1, 1, 1, 1]);
    assert.equal(await careless.enterRoom(second), 1);
    time += limits.entryFirstWaitSeconds * 1000;
    assert.equal(await careless.enterRoom(second), 0);
    assert.equal(relay.entries.addressesHeld, 2);
  });

  it('plays a whole match at the speed of the echo untouched', async (t) => {
    const { players } = await setUp(t, 2);
    await startMatch(...players);
    const [dark, light] = players.sort((a, b) => a.side - b.side);
    const echo = async (_, text) => {
      for (const member of players) assert.equal(await member.take('NotifyReversiCommand'), text);
    };

    for (const player of [dark, light]) await echo(player, player.command(20000, 3));
    for (const player of [dark, light]) await echo(player, player.command(30000, 0));
    for (let move = 0; move < 60; move++) {
      const mover = move % 2 ? light : dark;
      if (move % 10 === 0) await echo(mover, mover.command(SKILL, move / 10));
      await echo(mover, mover.command(move >> 3, move & 7));
    }
    dark.send('RequestReversiPassCommand', 0);

    for (const member of players) assert.deepEqual(await member.drain(), [['NotifyReversiPassCommand', 0]]);
  });

  it('answers all that a game queued while its line was down, sent in one long-polling request', async (t) => {
    const { relay } = await setUp(t, 0);
    const backlog = new Player(relay.url, { transports: ['polling'] });
    t.after(() => backlog.socket.io.engine.close());
    const versions = Array.from({ length: 2000 }, (_, i) => String(i % 2));

    for (const version of versions) backlog.send('RequestReversiAddNewPlayer', { version, name: 'player' });
    const answers = [];
    for (const _ of versions) answers.push(await backlog.take('ResponseReversiAddNewPlayer'));

    assert.deepEqual(answers, versions.map((version) => (version === '1' ? 0 : 1)));
  });

  it('cuts off senders of outsized messages, of too many bytes or of binary data, and a pair plays on', async (t) => {
    // The budgets stand still, so that only what is sent decides.
    const { relay, players } = await setUp(t, 2, { now: () => 0 });
    await startMatch(...players);
    const attacks = {
      'a message as long as a request may be': (player) => player.send('RequestRoomInfo', 'x'.repeat(250_000)),
      'a message of a few kilobytes': (player) => player.send('RequestRoomInfo', 'x'.repeat(8_000)),
      'many messages within the cap': (player) => {
        for (let i = 0; i < 200; i++) player.send('RequestRoomInfo', 'x'.repeat(3_000));
      },
      'binary attachments': (player) => player.send('RequestReversiCommand', ...[1, 2, 3].map((n) => Buffer.alloc(n))),
    };

    const outcomes = await Promise.all(
      Object.entries(attacks).flatMap(([what, attack]) =>
        ['websocket', 'polling'].map(async (transport) => {
          const attacker = new Player(relay.url, { transports: [transport] });
          t.after(() => attacker.socket.io.engine.close());
          await attacker.handshake('1');
          attack(attacker);
          return [`${what} over ${transport}`, await servedOrCut(attacker)];
        }),
      ),
    );
    await playOn(players);

    assert.deepEqual(Object.fromEntries(outcomes), Object.fromEntries(outcomes.map(([what]) => [what, 'cut'])));
  });

  it('drops a flood past the budget, then cuts the flooder off, and the other rooms play on', async (t) => {
    // Nothing refills while the flood runs, so exactly a burst gets through.
    const { players: [flooder, partner, host, guest] } = await setUp(t, 4, { now: () => 0 });
    await startMatch(flooder, partner);
    await startMatch(host, guest);

    for (let i = 0; i < 10_000; i++) flooder.command(SKILL, i);
    await once(flooder.socket, 'disconnect');

    await partner.take('NotifyRemovePlayerFrom');
    const relayed = (await partner.drain()).filter(([event]) => event === 'NotifyReversiCommand').length;
    assert.equal(relayed, DEFAULT_LIMITS.commandBurst);
    const text = host.command(2, 4);
    for (const member of [host, guest]) assert.equal(await member.take('NotifyReversiCommand'), text);
  });

  // Every new connection comes with whole budgets of its own, and opening one is the most the relay does for anyone.
  it('holds an address that reconnects as soon as it is cut off to its allowance, and a pair plays on', async (t) => {
    let clock = 0;
    const limits = { addressConnectBurst: 3, addressConnectsPerSecond: 1, messageBurst: 10 };
    const { relay, join } = await setUp(t, 0, { now: () => clock, limits });
    const pair = [join('127.0.0.7'), join('127.0.0.8')];
    await startMatch(...pair);
    const churn = async () => {
      const attacker = join('127.0.0.9');
      const result = await outcome(attacker);
      if (result === 'in') {
        for (let i = 0; i < 100; i++) attacker.send('RequestRoomInfo', 'x'.repeat(3_000));
        await once(attacker.socket, 'disconnect');
      }
      return result;
    };
    const rounds = [];
    for (let i = 0; i < 6; i++) rounds.push(await churn());

    assert.deepEqual(rounds, ['in', 'in', 'in', 'closed', 'closed', 'closed']);
    const { hostname, port } = new URL(relay.url);
    const path = '/socket.io/?EIO=4&transport=polling';
    const [answer] = await once(get({ host: hostname, port, path, localAddress: '127.0.0.9' }), 'response');
    answer.resume();
    assert.equal(answer.statusCode, 429);
    await playOn(pair);
    assert.equal(await join('127.0.0.10').handshake('1'), 0);
    // The allowance comes back at its steady rate, and only at that rate.
    clock += 1000;
    assert.deepEqual([await churn(), await churn()], ['in', 'closed']);
  });

  // The ping time-out would end it too, but only after 25 seconds and with everything sent to it still held.
  const inTime = { timeout: 20_000 };
  it('closes a member who stops reading once the data waiting for them passes the bound', inTime, async (t) => {
    const limits = { unsentBytes: 64 * 1024, commandBurst: 1e9, messageBurst: 1e9, byteBurst: 1e9 };
    const { join } = await setUp(t, 0, { limits });
    const [deaf, sender] = [join('127.0.0.2'), join('127.0.0.3')];
    await startMatch(deaf, sender);
    // Its own library would start reading again once it has caught up, which it never does here.
    const tcp = deaf.socket.io.engine.transport.ws._socket;
    tcp.pause();
    tcp.resume = () => tcp;
    t.after(() => tcp.destroy());

    const text = `{"x":2,"z":4,"turn":${sender.side},"padding":"${'x'.repeat(180)}"}`;
    let told = false;
    while (!told) {
      for (let i = 0; i < 500; i++) sender.send('RequestReversiCommand', text);
      told = (await sender.drain()).some(([event]) => event === 'NotifyRemovePlayerFrom');
    }
  });

  it('holds one address to its share of connections, and lets other addresses in', async (t) => {
    // With room for them all to connect at once, so that only the share turns one away.
    const { relay, join } = await setUp(t, 0, { limits: { addressConnectBurst: 1000 } });
    const crowd = Array.from({ length: DEFAULT_LIMITS.addressConnections }, () => join('127.0.0.1'));
    assert.deepEqual(await Promise.all(crowd.map((player) => player.handshake('1'))), crowd.map(() => 0));

    assert.equal(await outcome(join('127.0.0.1')), 'closed');
    const friend = join('127.0.0.2');
    assert.match(await friend.createRoom(), /^\d{6}$/);

    // A seat given back is a seat for the next one from that address.
    crowd.pop().socket.io.engine.close();
    await until(async () => {
      const next = join('127.0.0.1');
      return (await outcome(next)) === 'in' && crowd.push(next);
    }, t);
    for (const player of [...crowd, friend]) player.socket.io.engine.close();
    await until(() => relay.crowd.size === 0, t);
  });

  it('counts sockets from their first byte, and refuses those past a share or the total', briefly, async (t) => {
    const limits = { addressSockets: 4, connections: 10 };
    const rawSocket = rawSockets(t);
    const { relay, join } = await setUp(t, 0, { limits });
    const silent = Array.from({ length: 6 }, () => rawSocket(relay.url, '127.0.0.6'));
    const refused = [];
    for (const { closed } of silent) closed.then((heard) => refused.push(heard));

    await until(() => refused.length === 2, t);
    assert.match(refused.join(), /^HTTP\/1.1 429 .*,HTTP\/1.1 429 /s);
    const pair = [join('127.0.0.7'), join('127.0.0.8')];
    await startMatch(...pair);
    await playOn(pair);
    assert.equal(relay.doors.open, 6);

    for (let i = 0; i < 4; i++) rawSocket(relay.url, '127.0.0.9');
    await until(() => relay.doors.open === 10, t);
    assert.match(await rawSocket(relay.url, '127.0.0.10').closed, /^HTTP\/1.1 503 .*The relay is full/s);
  });

  // A game opens its two connections with long-polling, on the sockets of one home, and moves both to WebSockets.
  // Kept for the server's keep-alive time, 5 s, its spare sockets would take four seats of the relay's and of its
  // address's share for each game that connects. The clock stands still, so that the game's connections stay new.
  it("closes a game's long-polling sockets as soon as it has moved to WebSockets", briefly, async (t) => {
    const { relay, join } = await setUp(t, 0, { now: () => 0 });
    const opponent = join('127.0.0.8');
    const { sockets } = openHome(t, relay.url, [{}, { namespace: IDLE_NAMESPACE }]);
    await Promise.all(sockets.map((socket) => once(socket.io.engine, 'upgrade')));
    const game = new Player(sockets[0]);
    await startMatch(game, opponent);

    // Its two WebSockets and the opponent's one, long before a socket at rest would be closed for its silence.
    await within(2_000, () => relay.doors.open === 3, () => `${relay.doors.open} sockets open`);
    await playOn([game, opponent]);
  });

  // A neighbour on the same home shares its sockets with the game and never moves to a WebSocket.
  it('lets a neighbour keep to long-polling, on a few sockets once its connection is old', briefly, async (t) => {
    let clock = 0;
    const { relay } = await setUp(t, 0, { now: () => clock });
    const { sockets, agent } = openHome(t, relay.url, [{}, { namespace: IDLE_NAMESPACE }, { transports: ['polling'] }]);
    const [upgrading, idle, polling] = sockets;
    const upgraded = Promise.all([upgrading, idle].map((socket) => once(socket.io.engine, 'upgrade')));
    const [game, neighbour] = [upgrading, polling].map((socket) => new Player(socket));
    await startMatch(game, neighbour);
    await upgraded;

    clock = DEFAULT_LIMITS.handshakeSeconds * 1000;
    const opened = agent.opened;
    await playOn([game, neighbour], 16);
    // One for the request that waits for news and one for sending, at most, kept from one request to the next.
    assert.ok(agent.opened - opened <= 2, `${agent.opened - opened} sockets opened for 16 moves`);
    assert.equal(polling.io.engine.transport.name, 'polling');
  });

  it('ends a socket that has not sent a whole request within the handshake time, and no game', briefly, async (t) => {
    const rawSocket = rawSockets(t);
    const { relay, players: [upgrading] } = await setUp(t, 1, { limits: { handshakeSeconds: 0.3 } });
    const polling = new Player(relay.url, { transports: ['polling'] });
    t.after(() => polling.socket.io.engine.close());
    await Promise.all([upgrading.handshake('1'), polling.handshake('1')]);

    const silent = rawSocket(relay.url, '127.0.0.6');
    const slow = rawSocket(relay.url, '127.0.0.6', 'GET /socket.io/?EIO=4&transport=polling HTTP/1.1\r\n');
    assert.deepEqual(await Promise.all([silent.closed, slow.closed]), ['', '']);
    // A connection that has not joined a namespace by then is ended too.
    const unjoined = await openPolling(relay.url);
    while ((await unjoined.poll()) !== 'closed');

    // Both players' sockets opened before those two, and they play on past the deadline.
    await startMatch(upgrading, polling);
    await playOn([upgrading, polling]);
  });

  // The relay may be busy with others when a newcomer's request comes in: what waits to be read has not kept it
  // waiting.
  it('lets in a newcomer whose request and join came in time while the relay was busy', briefly, async (t) => {
    const rawSocket = rawSockets(t);
    const { relay } = await setUp(t, 0, { limits: { handshakeSeconds: 0.2 } });
    const { hostname, port } = new URL(relay.url);
    const path = '/socket.io/?EIO=4&transport=polling';
    const busyWhileItArrives = async (request) => {
      const open = relay.doors.open;
      const newcomer = rawSocket(relay.url, '127.0.0.5');
      await until(() => relay.doors.open === open + 1, t);
      // Busy with other work for longer than the handshake time, as a crowd of others can keep it, and then on to the
      // timers before it reads again.
      setImmediate(() => {
        newcomer.socket.write(request);
        for (const end = performance.now() + 400; performance.now() < end; );
      });
      const answered = once(newcomer.socket, 'data').then(([data]) => data);
      return Promise.race([answered, newcomer.closed.then(() => 'closed', (error) => error.code)]);
    };

    const opened = await busyWhileItArrives(`GET ${path} HTTP/1.1\r\nHost: ${hostname}:${port}\r\n\r\n`);
    assert.match(opened, /^HTTP\/1.1 200 /);
    const [, sid] = /"sid":"([^"]+)"/.exec(opened);
    const join = `POST ${path}&sid=${sid} HTTP/1.1\r\nHost: ${hostname}:${port}\r\nContent-Length: 2\r\n\r\n40`;
    assert.match(await busyWhileItArrives(join), /^HTTP\/1.1 200 .*ok$/s);
    const answer = await (await fetch(`${relay.url}${path}&sid=${sid}`)).text();
    assert.match(answer, /^40\{"sid":/);
  });

  it('ends a connection that joins a namespace it holds, or a third one', async (t) => {
    const { relay } = await setUp(t, 0);
    // Joining, leaving and joining again is what a game may do.
    const game = await openPolling(relay.url);
    for (const packets of [['40'], ['41', '40/janken_namespace,'], ['40']]) await game.post(...packets);
    const joins = [];
    while (joins.length < 3) joins.push(...(await game.poll()).filter((packet) => packet.startsWith('40')));

    for (const packets of [
      ['40', '40'],
      ['40/janken_namespace,', '40', '40/janken_namespace,'],
      ['40/elsewhere,', '40', '40/janken_namespace,'],
    ]) {
      const hostile = await openPolling(relay.url);
      await hostile.post(...packets);
      assert.equal(await hostile.poll(), 'closed', packets.join(' '));
    }
  });

  for (const [kind, onPaired] of Object.entries({
    'leaves at once': (hostile) => hostile.send('RequestLeaveMatchingRoom') || true,
    'never starts': () => false,
  })) {
    it(`lets honest random pairs meet beside a member who ${kind} and takes the seat again`, async (t) => {
      const limits = { matchStartSeconds: 0.3, abandonFirstWaitSeconds: 60 };
      const { join } = await setUp(t, 0, { limits });
      const hostile = join('127.0.0.9');
      const again = () => hostile.joinRandom();
      const removals = [];
      hostile.socket.on('NotifyRandomMatchWithInfo', () => onPaired(hostile) && again());
      hostile.socket.on('NotifyRemovePlayerFrom', (text) => {
        removals.push(JSON.parse(text).disconnect_player_id);
        again();
      });
      await again();

      const met = [];
      for (let pair = 0; pair < 5; pair++) {
        const ids = [2 * pair + 1, 2 * pair + 2];
        met.push(await Promise.all(ids.map((id) => playRandom(join(`127.0.1.${id}`), id, 5_000))));
      }

      assert.deepEqual(met, [[2, 1], [4, 3], [6, 5], [8, 7], [10, 9]]);
      // One who never started hears that the other has gone, not that nobody came to its room.
      assert.ok(removals.every((id) => id !== hostile.socket.id), removals.join());
    });
  }

  it('pairs those held by members who never start with each other, from however many addresses', inTime, async (t) => {
    // Nobody is made to wait here, so only whom those paired anew meet can bring the honest together.
    const limits = {
      matchStartSeconds: 0.5,
      addressAbandons: 1000,
      abandonFirstWaitSeconds: 0.001,
      abandonLongestWaitSeconds: 0.001,
    };
    const { relay, join: joinOne } = await setUp(t, 0, { limits });
    const everyone = [];
    const join = (address) => everyone[everyone.push(joinOne(address)) - 1];
    // The attacker keeps one member in the seat, from an address that no pairing has failed yet when it has one, and
    // swaps a member from a stained address for a clean one as soon as it can.
    const addresses = Array.from({ length: 4 }, (_, a) => ({ stained: false, pairs: 0 }));
    const hostiles = addresses.flatMap((address, a) =>
      Array.from({ length: 4 }, () => ({ player: join(`127.0.2.${a + 1}`), address, busy: false })),
    );
    const isClean = ({ address }) => !address.stained && address.pairs === 0;
    let seated;
    const seat = () => {
      const free = hostiles.filter((hostile) => !hostile.busy);
      seated = free.find(isClean) ?? free[0];
      if (!seated) return;
      seated.busy = true;
      seated.player.joinRandom();
    };
    for (const hostile of hostiles) {
      hostile.player.socket.on('NotifyRandomMatchWithInfo', () => {
        hostile.address.pairs++;
        if (seated === hostile) seat();
      });
      hostile.player.socket.on('NotifyRemovePlayerFrom', () => {
        Object.assign(hostile.address, { stained: true, pairs: hostile.address.pairs - 1 });
        hostile.busy = false;
        if (!seated) seat();
      });
    }
    const swap = setInterval(() => {
      if (!seated || isClean(seated) || !hostiles.some((hostile) => !hostile.busy && isClean(hostile))) return;
      seated.player.send('RequestLeaveMatchingRoom');
      seated.busy = false;
      seat();
    }, 20);
    t.after(() => clearInterval(swap));
    seat();

    // Half a start time apart, so that the seat is always taken again before the second one is paired anew.
    const met = [];
    for (let pair = 0; pair < 2; pair++) {
      const first = playRandom(join(`127.0.1.${2 * pair + 1}`), 2 * pair + 1, 5_000);
      await new Promise((resolve) => setTimeout(resolve, 250));
      met.push(await Promise.all([first, playRandom(join(`127.0.1.${2 * pair + 2}`), 2 * pair + 2, 5_000)]));
    }

    assert.deepEqual(met, [[2, 1], [4, 3]]);
    // Nothing of the pairings stays behind once everyone has gone.
    clearInterval(swap);
    for (const player of everyone) player.socket.disconnect();
    await until(() => relay.crowd.size === 0, t);
    assert.ok(relay.lobby.isEmpty);
  });

  it('ends a password room that nobody enters in its lifetime, and no other', async (t) => {
    const { players: [early, guest, late, friend] } = await setUp(t, 4, { limits: { roomLifetimeSeconds: 0.3 } });
    await meet(early, guest);
    const password = await late.createRoom();

    assert.deepEqual(await late.takeRecord('NotifyRemovePlayerFrom'), { disconnect_player_id: late.socket.id });
    assert.equal(await friend.enterRoom(password), 1);
    assert.deepEqual([await early.drain(), await guest.drain()], [[], []]);
    // The room that was entered in time lives on.
    await Promise.all([early.startGame(), guest.startGame()]);
  });
});
